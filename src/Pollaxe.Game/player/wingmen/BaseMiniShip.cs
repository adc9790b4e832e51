using Pollaxe.Data.Tables;
using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Player.Wingmen.Emitters;
using Pollaxe.Player.Wingmen.Skills;

namespace Pollaxe.Player.Wingmen;

public enum SidePosPlayer { Left, Right }

/// <summary>
/// A wingman. It comes up from below to one side of the ship, keeps station there and fires until its time is up,
/// and then leaves over the top. While the ship is down it holds its place and its clock, but goes on firing.
/// </summary>
public class BaseMiniShip : Component
{
    public enum StateMove { MoveCome, MoveFollow, MoveLeave }

    const float CloseEnough = 0.2f;
    const float EntryDepth = 1, ExitHeight = 3;

    /// <summary>How far the follow factor strays, anew in each frame.</summary>
    const float FollowLag = 0.4f, FollowLead = 0.5f;

    /// <summary>The life bar and its fill, which is scaled along x.</summary>
    public SceneObject? lifeTimeBar, lifeTimeValue;

    public int ID = 1;
    public bool canShoot;

    /// <summary>The guns of a kind that fires through the shot engine.</summary>
    public BulletController? _trelmShotCrl;

    /// <summary>The share of the gap to its anchor that it closes in a second.</summary>
    public float speedMove = 10;

    public float speedMoveCome = 10, speedMoveLeave = 10;
    public StateMove stateMove;
    public SceneObject? targetFollow;
    public SidePosPlayer sidePosPlayer;

    /// <summary>The seconds of life used, and those since the last attack.</summary>
    public float timerMove, timerNormalAttack;

    public List<SkillMSActiveInPlayer> skillsActiveInPlayer = [];

    /// <summary>The record's damage, as the squad's skills have changed it.</summary>
    public float currentDamage;

    /// <summary>How often its damage has been set afresh, which wipes every skill's share in it.</summary>
    public int DamageResets { get; private set; }

    public MiniShipModelData data => GameController.instance.dataContants.dataMiniShips.miniShipData[ID];

    public BaseDataMiniShipModle baseData => data.BaseData;

    protected static GameplayController Level => GameplayController.Instance;

    protected static PlayerContainer playerContain => Level.playerContainer;

    protected static SkillMSInPlayerController skillController => Level.miniShipContainer.skillMSController;

    static GameController Root => GameController.instance;

    bool HasLeader => targetFollow is not null
        && playerContain is { SceneObject.ActiveInScene: true, isMiniShipCanFollow: true, isPlayerDead: false };

    /// <summary>Claims a side of the ship, and sets out for it from below the screen.</summary>
    public virtual void Init(MiniShipModelData data, SidePosPlayer sidePosPlayer)
    {
        (stateMove, ID, this.sidePosPlayer) = (StateMove.MoveCome, data.ID, sidePosPlayer);
        MarkSide(empty: false);
        targetFollow = sidePosPlayer == SidePosPlayer.Left ? playerContain.posLeftSide : playerContain.posRightSide;
        SceneObject.Position = new(targetFollow.Position.X, Root.botLeftScreen.Y - EntryDepth, 0);
        timerMove = timerNormalAttack = 0;
        currentDamage = data.CurrentDamage;
        DamageResets++;
        if (_trelmShotCrl is not null)
        {
            _trelmShotCrl.InitBullet(SceneObject, isLobby: false);
            _trelmShotCrl.InitLate(currentDamage, (float)baseData.Base_BS, data.speedAttack);
            FunctionHelper.ShowDebug($"Damage {currentDamage}");
        }
        lifeTimeBar?.Active = true;
        lifeTimeValue?.KillTweens();
        lifeTimeValue?.LocalScale = Vector3.One;
    }

    /// <summary>Gives up its side, stops its skills and turns for the top of the screen.</summary>
    /// <param name="isPop">It is still among the manager's active wingmen, and takes itself off.</param>
    public void ActiveLeave(bool isPop)
    {
        stateMove = StateMove.MoveLeave;
        if (isPop)
            Level.miniShipContainer.miniShipsActive.Remove(this);
        canShoot = false;
        MarkSide(empty: true);
        lifeTimeValue?.LocalScale = Vector3.Zero;
        timerMove = 0;
        foreach (var skill in skillsActiveInPlayer)
            skillController.StopSkillMoreAction(ID, skill.typeSkill);
    }

    public void ReInitAttackInfo(float Damage, float speedBullet, float speedAttack) =>
        _trelmShotCrl?.InitLate(Damage, speedBullet, speedAttack);

    protected sealed override void Frame() => OnUpdate();

    protected virtual void OnUpdate()
    {
        if (canShoot)
            ShootHandle();
        switch (stateMove)
        {
            case StateMove.MoveLeave:
                MoveLeave();
                break;
            case StateMove.MoveFollow when HasLeader:
                MoveFollow();
                SpendLife();
                break;
            case StateMove.MoveCome when HasLeader:
                MoveComming();
                break;
        }
    }

    /// <summary>Called in every frame from its arrival until it turns to leave.</summary>
    protected virtual void ShootHandle() => _trelmShotCrl?.Shoot();

    protected virtual void MoveComming()
    {
        if (!Approach(targetFollow!.Position, speedMoveCome))
            return;
        (stateMove, canShoot) = (StateMove.MoveFollow, true);
        foreach (var skill in skillsActiveInPlayer)
            skillController.ActiveSkill(ID, skill.typeSkill, isActiveByOther: false);
    }

    protected virtual void MoveFollow()
    {
        var anchor = targetFollow!.Position;
        if (Level.isPlayerDead || anchor.Y <= Root.botLeftScreen.Y)
            return;
        var factor = Rand.Range(speedMove - FollowLag, speedMove + FollowLead);
        SceneObject.Position = Maths.Lerp(SceneObject.Position, anchor, factor * Time.Delta);
    }

    protected virtual void MoveLeave()
    {
        if (Approach(new(SceneObject.Position.X, Root.topLeftScreen.Y + ExitHeight, 0), speedMoveLeave))
            SimplePool.Despawn(SceneObject);
    }

    /// <summary>Its time has run out. A dismissal does not call this.</summary>
    protected virtual void LeaveMoreAction() { }

    /// <returns>Whether it is there.</returns>
    bool Approach(Vector3 goal, float speed)
    {
        SceneObject.Position = Maths.MoveTowards(SceneObject.Position, goal, speed * Time.Delta);
        return Vector2.Distance(SceneObject.Position.XY, goal.XY) <= CloseEnough;
    }

    void SpendLife()
    {
        var life = data.TimeLife;
        timerMove += Time.Delta;
        lifeTimeValue?.LocalScale = new((life - timerMove) / life, 1, 1);
        if (timerMove < life)
            return;
        ActiveLeave(isPop: true);
        LeaveMoreAction();
    }

    void MarkSide(bool empty)
    {
        if (sidePosPlayer == SidePosPlayer.Left)
            playerContain.isLeftEmpty = empty;
        else
            playerContain.isRightEmpty = empty;
    }
}
