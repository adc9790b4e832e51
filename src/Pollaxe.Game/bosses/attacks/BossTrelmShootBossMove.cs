namespace Pollaxe.Bosses.Attacks;

/// <summary>
/// Fires at once and on the wing, and flies back to where it began before it rests, also when the attack is left early.
/// </summary>
public sealed class BossTrelmShootBossMove : BossTrelmShoot
{
    /// <summary>The seconds for which it fires on past its time.</summary>
    const float Encore = 1.55f;

    Vector3 originPos;

    public override void OnEnter()
    {
        originPos = Boss.Position;
        BeginClip();
        StartAttack();
        BeginPath();
    }

    public override void EndState() => RunOn(FlyBack());

    IEnumerator FlyBack()
    {
        yield return Wait.Seconds(Encore);
        StopAttack();
        UntilDeath(Boss.Move(originPos, overideIdleTime)).Then(ReturnToIdle);
    }
}
