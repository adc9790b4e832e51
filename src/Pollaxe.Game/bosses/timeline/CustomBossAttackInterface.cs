namespace Pollaxe.Bosses.Timeline;

/// <summary>An attack that is one path boss's own. It lives for a time, and then hands the timeline back.</summary>
public class CustomBossAttackInterface : Component
{
    /// <summary>Without <paramref name="overrideData"/> the defaults hold, whatever it says.</summary>
    public sealed record CustomBossAttackData(
        bool overrideData = false, float HP = 20, float TimeLife = 10, float TimeMove_ParentObject = 2,
        float TimeMove_ChildObject = 5);

    static readonly CustomBossAttackData Usual = new();

    float _count = Tobrin.StopValue;

    public BossController? BossParent { get; set; }

    protected CustomBossAttackData Data { get; private set; } = Usual;

    public virtual void SetData(CustomBossAttackData data) => Data = data.overrideData ? data : Usual;

    public virtual void Shot() => _count = Data.TimeLife;

    public virtual void EndAttack()
    {
        SceneObject.Active = false;
        HandBack();
    }

    protected void HandBack() => BossParent?.EndCurrentShot(BossShotEdit.BossShotType.DropCustomAttack);

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref _count))
            EndAttack();
    }
}
