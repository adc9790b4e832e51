namespace Pollaxe.Engine.Tweens;

/// <summary>
/// Reaches tweens by their target. An object's are those of its pose; a component's are those of its colour or other
/// values. Neither includes the other's.
/// </summary>
public static class TweenTargets
{
    extension(SceneObject obj)
    {
        public void KillTweens(bool complete = false) => Kill(obj, complete);
        public void PauseTweens() => TweenRunner.ForEachOf(obj, static tween => tween.Pause());
        public void ResumeTweens() => TweenRunner.ForEachOf(obj, static tween => tween.Play());
        public bool IsTweening => TweenRunner.IsPlayingOn(obj);
    }

    extension(Component component)
    {
        public void KillTweens(bool complete = false) => Kill(component, complete);
        public void PauseTweens() => TweenRunner.ForEachOf(component, static tween => tween.Pause());
        public void ResumeTweens() => TweenRunner.ForEachOf(component, static tween => tween.Play());
        public bool IsTweening => TweenRunner.IsPlayingOn(component);
    }

    static void Kill(object target, bool complete) =>
        TweenRunner.ForEachOf(target,
            complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());
}
