using Pollaxe.Enemies.Waves;
using Pollaxe.Play;
using Pollaxe.Play.Combat;

namespace Pollaxe.Enemies;

/// <summary>
/// An enemy that flies in a group, and the base of the bosses. It lives many lives out of its pool: a spawner calls
/// <see cref="LoadData"/>, <see cref="Start"/>, <see cref="ResetEnemy"/> and <see cref="MultiHP"/>, and sends it off.
/// </summary>
public partial class BaseEnemy : BaseCharacter
{
    /// <summary>From this level index on, bullets are faster by <see cref="LateBulletFactor"/>.</summary>
    public const int FirstLateLevel = 43;

    public const float LateBulletFactor = 1.5f;

    public EnemyMoveController.EnemyMovePhase currentMovePhase;

    /// <summary>It flies into a slot of a formation.</summary>
    public bool haveHouse;

    public int inHouseIndex;
    public Vector3 housePosition;

    /// <summary>The child that recoils from hits and turns with the flight. At rest it faces down.</summary>
    public SceneObject? ViewObject;

    /// <summary>Shows the picture of the present zone, out of <see cref="ZoneSprites"/>.</summary>
    public SpriteRenderer? ZoneSpriteRender;

    public Sprite[] ZoneSprites = [];

    /// <summary>The rig that a record dresses.</summary>
    public Rig? data_ske;

    public EnemyDatabase? data_myData;

    float _hpMulti = 1;
    int _currentZone = -1;
    Vector3 _viewPos;

    public EnemyMoveController? myMoveParent { get => field.OrNull(); set; }

    public float m_bulletSpeed { get; set; }

    public bool IsAlive => currentHP > 0;

    public Body body => field ??= SceneObject.Require<Body>();

    protected override bool CanBeStunned => true;

    /// <summary>The factor on health: 1 on Easy, 3 on Hard.</summary>
    protected static int Difficulty => (int)GameController.instance.userProfile.ModeChoose;

    public float getCHP() => currentHP;

    /// <summary>Takes on a record's look, health and bullets.</summary>
    /// <param name="bulletSpeed">A factor on the record's.</param>
    public void LoadData(EnemyDatabase? data, float bulletSpeed = 1)
    {
        isCanMove = true;
        if (data is null)
            return;
        var isLate = GameplayController.Instance?.levelIndex >= FirstLateLevel;
        m_bulletSpeed = data.bulletSpeed * (isLate ? LateBulletFactor : 1) * bulletSpeed;
        (timeDelay, totalTimeMindBlow, isCheckFollow) = (0, 0, false);
        (data_myData, HP, ID, lookOnMove) = (data, data.HP, data.ID, data.LookOnMove);
        Dress(data);
        if (_trelmShotCrl is { ShotList: [var first, ..] })
            first.ShotObj?.BulletSpeed = m_bulletSpeed;
    }

    /// <summary>Begins a life. The engine does so only once, so a spawner calls this for each.</summary>
    public void Start() => Started();

    /// <summary>Fills its health to the record's, times the multiplier and the difficulty.</summary>
    public void MultiHP(bool isOverrideHP, float multi)
    {
        _hpMulti = isOverrideHP ? multi : 1;
        HP = FillHealth(data_myData!.HP);
    }

    /// <summary>Like <see cref="MultiHP"/> for an enemy without a record, whose own health stays the measure.</summary>
    public void SetHPEnemySpecial(float hp)
    {
        _hpMulti = hp;
        FillHealth(HP);
    }

    /// <summary>Ends every movement.</summary>
    public void ResetEnemy()
    {
        MySequence?.Kill();
        isMoveFoward = true;
        SceneObject.KillTweens();
    }

    protected override void Created() => _viewPos = ViewObject?.LocalPosition ?? default;

    protected override void Started()
    {
        base.Started();
        (isSpawnEffectDead, isMoveFoward) = (true, true);
        ShowZone();
        readyShootEffect?.Active = false;
    }

    protected override void Frame()
    {
        base.Frame();
        CountDownToShot();
        TurnView();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        IsChasingPlayer = false;
        itemDropConfig.isActive = false;
        // A warned shot still due would otherwise fire, unwarned, early in the enemy's next life.
        _shootDelay = 0;
    }

    float FillHealth(float basic)
    {
        hpBarValue?.SceneObject.LocalScale = Vector3.One;
        return MaxHP = currentHP = basic * _hpMulti * Difficulty;
    }

    void Dress(EnemyDatabase data)
    {
        if (data_ske is { } rig && rig.Data != data._skeData)
        {
            rig.SceneObject.LocalRotation = Quaternion.FromEuler(data.localEulerAngles);
            rig.SceneObject.LocalScale = data.localScale;
            rig.Data = data._skeData;
            rig.Tracks.Speed = data.timeScaleSkeAnimation;
        }
        hpBar?.SceneObject.LocalPosition = data.localPosHealthBar;

        // A kind that never turns would otherwise keep the heading on which the last life ended.
        ViewObject?.LocalRotation = Quaternion.Identity;
    }

    void ShowZone()
    {
        if (ZoneSpriteRender is null || _currentZone == GameUtils.currentZone)
            return;
        GameUtils.currentZone = Math.Max(GameUtils.currentZone, 1);
        _currentZone = Math.Min(GameUtils.currentZone, ZoneSprites.Length);
        ZoneSpriteRender.Sprite = ZoneSprites[_currentZone - 1];
    }
}
