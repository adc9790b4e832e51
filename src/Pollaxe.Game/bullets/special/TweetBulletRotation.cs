namespace Pollaxe.Bullets.Special;

/// <summary>Turns its object once round, slowly, and then hides it.</summary>
public sealed class TweetBulletRotation : Component
{
    const float TurnTime = 8, SwingTime = 4, SwingRest = 2;
    const int Swings = 4;

    public void TypeOne() => TurnTo(360, TurnTime).Then(Hide);

    /// <summary>Once round, and back again.</summary>
    public void TypeSecond() => TurnTo(360, TurnTime).Then(() => TurnTo(-360, TurnTime).Then(Hide));

    /// <summary>Half turns to and fro, with a rest between two; the last turn is cut short as it hides.</summary>
    public IEnumerator TypeThree()
    {
        for (var swing = 0; swing < Swings; swing++)
        {
            if (swing > 0)
                yield return Yielders.Get(SwingRest);
            yield return TurnTo(swing % 2 == 0 ? 180 : -180, SwingTime).Completion;
        }
        TurnTo(180, SwingTime);
        Hide();
    }

    protected override void Activated() => TypeOne();

    // The turn outlives a return to the pool, and its end would hide the next bullet that the pool makes of this one.
    protected override void Deactivated() => this.KillTweens();

    Tween TurnTo(float angle, float seconds) => SceneObject.RotateLocal(angle, seconds).Beyond360().Linear().For(this);

    void Hide() => SceneObject.Active = false;
}
