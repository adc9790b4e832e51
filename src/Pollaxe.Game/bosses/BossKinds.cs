namespace Pollaxe.Bosses;

/// <summary>A boss of an event, with the plain choice of attacks.</summary>
public class EventBossTypeA : BaseBossFSM;

/// <summary>A boss of the campaign, with the plain choice of attacks.</summary>
public class MissionBossTypeA : BaseBossFSM;

/// <summary>The bare start of a boss written outside the scene's hooks. It holds nothing, and its first frame does nothing.</summary>
public abstract class TestBaseBoss
{
    protected virtual void Started() { }
}
