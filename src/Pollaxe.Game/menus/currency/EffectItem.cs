namespace Pollaxe.Menus.Currency;

/// <summary>An item's icon and amount, which rise from where the item was gained and fade.</summary>
public sealed class EffectItem : Component
{
    const float FadeSeconds = 1;

    /// <summary>In the units of its canvas.</summary>
    const float Rise = 130;

    public required Image iconImg;
    public required Label numberText;

    public void Init(ItemType typeItem, Vector3 posSpawn)
    {
        iconImg.Sprite = GameController.instance.dataContants.GetSpriteItem(typeItem);
        SceneObject.Position = posSpawn;
    }

    public void FlyUpWithTextNum(string text)
    {
        var paused = Time.Scale == 0;
        SceneObject.KillTweens();
        iconImg.KillTweens();
        numberText.KillTweens();

        numberText.Text = $"+{text}";
        iconImg.Color = numberText.Color = Color.White;
        SceneObject.MoveLocalY(SceneObject.LocalPosition.Y + Rise, FadeSeconds).Unscaled(paused);
        numberText.Fade(0, FadeSeconds).Ease(Ease.InCubic).Unscaled(paused);
        iconImg.Fade(0, FadeSeconds).Ease(Ease.InCubic).Unscaled(paused).Then(ReturnToPool);
    }

    void ReturnToPool()
    {
        SceneObject.Active = false;
        SceneObject.KillTweens();
    }
}
