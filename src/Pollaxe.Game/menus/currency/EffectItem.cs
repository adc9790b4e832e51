namespace Pollaxe.Menus.Currency;

/// <summary>An item's icon and amount, which show where the item was gained, drift barely and fade.</summary>
public sealed class EffectItem : Component
{
    const float FadeSeconds = 1, DriftSeconds = 10, Drift = 0.5f;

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
        // Half a world unit above where it shows: the canvas counts its own units, and a local height taken from the
        // world height would carry the icon away from the button that granted it.
        SceneObject.MoveY(SceneObject.Position.Y + Drift, DriftSeconds).Unscaled(paused);
        numberText.Fade(0, FadeSeconds).Unscaled(paused);
        iconImg.Fade(0, FadeSeconds).Unscaled(paused).Then(ReturnToPool);
    }

    void ReturnToPool()
    {
        SceneObject.Active = false;
        SceneObject.KillTweens();
    }
}
