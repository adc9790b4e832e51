namespace Pollaxe.Bosses;

/// <summary>A boss of an event, with the plain choice of attacks.</summary>
public class EventBossTypeA : BaseBossFSM;

/// <summary>A boss of the campaign, with the plain choice of attacks.</summary>
public class MissionBossTypeA : BaseBossFSM;
