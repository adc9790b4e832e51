namespace Pollaxe.Engine.Tweens;

/// <summary>
/// Plays the tween that a recipe makes from the object and the duration:
/// <c>new TweenAnimation((obj, seconds) => obj.ScaleTo(1.2f, seconds).Endless(Loop.Yoyo)) { Duration = 0.4f }</c>.
/// </summary>
public sealed class TweenAnimation(Func<SceneObject, float, Tween> recipe) : TweenPlayer
{
    private protected override Tween Make() => recipe(SceneObject, Duration);
}
