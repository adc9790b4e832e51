namespace Pollaxe.Content.Combat;

/// <summary>
/// Each time it is shown, runs out from nothing to its full size and fades as it goes. Its collider touches only while
/// it runs.
/// </summary>
sealed class Shockwave : Component
{
    public required float scale, seconds;

    SpriteRenderer Picture => field ??= SceneObject.Require<SpriteRenderer>();

    Collider Area => field ??= SceneObject.Require<Collider>();

    protected override void Activated()
    {
        SceneObject.KillTweens();
        Picture.KillTweens();
        (SceneObject.LocalScale, Picture.Color, Area.Enabled) = (Vector3.Zero, Picture.Color.WithAlpha(1), true);
        SceneObject.ScaleTo(scale, seconds).Ease(Ease.OutQuad).Then(() => Area.Enabled = false);
        Picture.Fade(0, seconds).Ease(Ease.InQuad);
    }
}
