namespace Pollaxe.Rewards;

/// <summary>Shows a prize that has just been granted, until a tap anywhere dismisses it.</summary>
public sealed class RewardNotify : Component
{
    public const float ROTATE_TIME_GLOW = 3;

    const float PopSeconds = 0.5f;
    const float BackdropAlpha = 0.83f, BackdropSeconds = 1;

    public required Image itemRewardImage;
    public required Label nameRewardText;
    public required Label multiRewardText;

    /// <summary>The backdrop, whose picture is on the same object.</summary>
    public required Button turnOffPanelButton;

    public required SceneObject contentTrans;
    public required SceneObject glowTrans;

    /// <summary>The card behind a ship's picture.</summary>
    public Image? bgRewardImage;

    public Image? typeRewardImage;

    public void InitState(Sprite item, string name, int multi, bool isBG)
    {
        SceneObject.Active = true;
        // The spin never ends, and goes on while the popup is hidden: one more at each showing would pile up for the
        // rest of the game.
        glowTrans.KillTweens();
        glowTrans.RotateLocal(-360, ROTATE_TIME_GLOW).Beyond360().Linear().Endless(Loop.Incremental).Unscaled();
        contentTrans.ScaleTo(1, PopSeconds).From(0).Ease(Ease.OutBack).Unscaled();
        turnOffPanelButton.SceneObject.Require<Image>().Fade(BackdropAlpha, BackdropSeconds).Unscaled();

        SetImageReward(item);
        SetNameReward(name);
        SetMultiReward($"{multi}");
        bgRewardImage?.SceneObject.Active = isBG;
    }

    public void SetImageReward(Sprite sprite)
    {
        itemRewardImage.Sprite = sprite;
        itemRewardImage.SetNativeSize();
    }

    public void SetNameReward(string text) => nameRewardText.Text = text;

    public void SetMultiReward(string text) => multiRewardText.Text = text;

    public void SetTypeImageReward(Sprite sprite) => typeRewardImage?.Sprite = sprite;

    protected override void Created() => turnOffPanelButton.OnClick.Add(Dismiss);

    void Dismiss()
    {
        this.PostEvent(EventID.NOTIFY_REWARD_CLOSE);
        SceneObject.Active = false;
    }
}
