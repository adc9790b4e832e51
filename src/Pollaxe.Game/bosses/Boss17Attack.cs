namespace Pollaxe.Bosses;

/// <summary>Chooses like any boss until it has sent out its companion, and from then on has one attack only.</summary>
public sealed class Boss17Attack : BaseBossFSM
{
    const int CompanionAttack = 2, LastResort = 0;

    public required SceneObject miniFollow;
    public bool canRandom = true;

    int countAction, nextFixedAction;

    public override void CallActionAttack()
    {
        var pick = canRandom ? GetRandomBullet() : LastResort;
        canRandom &= pick != CompanionAttack;
        CallActionAttack(pick);
    }

    public int GetRandomBullet() =>
        MixedChoice.Next(listActionAttackState.Count, ref countAction, ref nextFixedAction);

    public override void OnBossDeath()
    {
        miniFollow.SetParent(SceneObject);
        miniFollow.Active = false;
        base.OnBossDeath();
    }
}
