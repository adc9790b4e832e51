using Pollaxe.Bosses.Seasonal.Snake;

namespace Pollaxe.Bosses.Attacks;

/// <summary>The snake leaves its other paths for this attack's own, and fires as it goes.</summary>
public sealed class BossTrelmSnakeShoot : BossTrelmShoot
{
    public required SnakeTargetRunning targetRunning;
    public TweenPlayer[] deactivePath = [];
    public required TweenPlayer tweenPath;

    public override void StartAttack()
    {
        FunctionHelper.ShowDebugError("start attack");
        if (listTrelmAttackConfig.Length > 0)
            ChangePath();
        base.StartAttack();
    }

    void ChangePath()
    {
        foreach (var path in deactivePath)
        {
            path.Restart();
            path.SceneObject.Active = false;
        }
        targetRunning.target = tweenPath.SceneObject;
    }
}
