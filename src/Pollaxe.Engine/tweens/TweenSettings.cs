namespace Pollaxe.Engine.Tweens;

/// <summary>What may be said of any tween, in a chain, before it first plays or joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Sets a named ease or, for the custom one, <paramref name="curve"/>.</summary>
        public T Ease(Ease ease, Curve? curve = null)
        {
            tween.ease = ease;
            tween.curve = ease == Tweens.Ease.Custom ? curve : null;
            return tween;
        }

        public T Ease(Curve curve) => tween.Ease(Tweens.Ease.Custom, curve);

        public T Linear() => tween.Ease(Tweens.Ease.Linear);

        /// <summary>Waits before the first loop. The start value is taken when the wait is over.</summary>
        public T Delay(float seconds)
        {
            tween.delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all: once for 0, without end if negative.</summary>
        public T Loops(int count, Loop loop = Loop.Restart)
        {
            tween.loops = count == 0 ? 1 : count;
            tween.loop = loop;
            return tween;
        }

        public T Endless(Loop loop = Loop.Restart) => tween.Loops(Tween.Forever, loop);

        /// <summary>Runs on real time, and so also while the game is paused.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.unscaled = unscaled;
            return tween;
        }

        /// <summary>Gives the tween the object or component by which it is found and with which it ends.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Holds the tween until it is told to play.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Calls back when the delay is over.</summary>
        public T OnStart(Action? callback)
        {
            tween.onStart += callback;
            return tween;
        }

        /// <summary>Calls back in every frame in which the tween has played.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.onUpdate += callback;
            return tween;
        }

        /// <summary>Calls back at the end of every loop, the last one included.</summary>
        public T OnLoop(Action? callback)
        {
            tween.onLoop += callback;
            return tween;
        }

        /// <summary>Calls back on completion, which a kill is not.</summary>
        public T Then(Action? callback)
        {
            tween.onComplete += callback;
            return tween;
        }
    }
}
