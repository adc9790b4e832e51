namespace Pollaxe.Bosses.Timeline;

/// <summary>An attack of placed tweens, a parent's and its children's, which run for as long as it lives.</summary>
public sealed class CustomAttackBoss4 : CustomBossAttackInterface
{
    public required TweenPlayer DOTParent;
    public TweenPlayer[] DOTChilds = [];

    public override void Shot()
    {
        base.Shot();
        SceneObject.Active = true;
        DOTParent.Duration = Data.TimeMove_ParentObject;
        DOTParent.Restart();
        foreach (var child in DOTChilds)
        {
            (child.SceneObject.Active, child.Duration) = (true, Data.TimeMove_ChildObject);
            child.Restart();
        }
    }

    public override void EndAttack()
    {
        DOTParent.Pause();
        foreach (var child in DOTChilds)
            child.Pause();
        base.EndAttack();
    }
}
