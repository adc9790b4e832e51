namespace Pollaxe.Bosses.Gunnery;

/// <summary>Fires its guns inside a border, which stands in the world for as long as the attack lasts.</summary>
public sealed class BossSoccerShootState : BossCustomShootStateA
{
    public required Template prefabBorder;

    SceneObject? border;

    public override void OnInit(BaseBossFSM boss)
    {
        base.OnInit(boss);
        border = prefabBorder.Instantiate(Vector3.Zero, Quaternion.Identity);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        border?.Active = true;
    }

    public override void OnExit()
    {
        base.OnExit();
        border?.Active = false;
    }
}
