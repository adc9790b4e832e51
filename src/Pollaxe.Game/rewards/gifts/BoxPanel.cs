/*
 * Opens a gift box anew at each activation and pays what it held at a tap. Activated starts Open,
 * which moves, scales and shakes the box, then draws the gift into random. OnClickGetGift pays by
 * that same field, so the gift shown and the gift paid agree. Show keeps the button off until the
 * draw is done.
 */
namespace Pollaxe.Rewards.Gifts;

/// <summary>A free box that opens by itself each time it is shown, and holds either coins or capsules.</summary>
public sealed class BoxPanel : Component
{
    const int Coins = 200, Capsules = 2;
    const float Beat = 0.5f;
    const float RockDegrees = 5, BreathScale = 0.8f;
    const float ClosedShade = 0.6f;

    public required Image boxImage;

    /// <summary>The box starts with this one's place, size and picture.</summary>
    public required Image boxDefault;

    public required Image lightImage, backgroundImage, giftItemImage;
    public required Button getGiftButton;
    public required Label giftText;

    /// <summary>By <see cref="Gift.GiftType"/>.</summary>
    public required Sprite[] itemGiftSprites;

    public required BoxShake shake;

    Gift.GiftType random;

    public void OnClickGetGift()
    {
        if (random == Gift.GiftType.Capsule)
        {
            GameUtils.RaiseMessage(new HomeMessages.CapsuleMessage());
            PollaxeDataManager.CapsuleWarp = MathUtils.SaturatingAdd(PollaxeDataManager.CapsuleWarp, Capsules);
        }
        else
        {
            GameController.instance.userProfile.AddCoin(Coins);
            GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        }
        SceneObject.Active = false;
    }

    protected override void Created()
    {
        // Both loops are made once and run without end, on unscaled time, so they go on while the
        // game's time scale is zero.
        giftItemImage.SceneObject.RotateLocal(RockDegrees, Beat).Endless(Loop.Yoyo).Unscaled();
        giftItemImage.SceneObject.ScaleTo(BreathScale, Beat).Endless(Loop.Yoyo).Unscaled();
    }

    protected override void Activated() => StartRoutine(Open());

    IEnumerator Open()
    {
        var (box, start) = (boxImage.SceneObject, boxDefault.SceneObject);
        Show(isOpen: false);
        (box.Position, box.LocalScale, boxImage.Sprite) = (start.Position, start.LocalScale, boxDefault.Sprite);
        box.Move(Vector3.Zero, Beat).Unscaled();
        // Waiting for the scaling covers the move too, since both start together and last one
        // Beat, 0.5 seconds.
        yield return box.ScaleTo(1, Beat).Unscaled().Completion;
        yield return shake.Of(box).Completion;

        // Any value of the enum can be drawn, so itemGiftSprites needs a picture at each index: 0
        // for Coin, 1 for Capsule. A further value would be labelled and paid as coins.
        random = Rand.Pick(Enum.GetValues<Gift.GiftType>());
        giftText.Text = random == Gift.GiftType.Capsule ? $"{Capsules} capsule" : $"{Coins} coin";
        giftItemImage.Sprite = itemGiftSprites[(int)random];
        Show(isOpen: true);
    }

    void Show(bool isOpen)
    {
        boxImage.SceneObject.Active = !isOpen;
        giftItemImage.SceneObject.Active = giftText.SceneObject.Active = lightImage.SceneObject.Active = isOpen;
        backgroundImage.Color = backgroundImage.Color.WithAlpha(isOpen ? 1 : ClosedShade);
        getGiftButton.Interactable = isOpen;
    }
}
