using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Play.Combat;
using Pollaxe.Play.Effects;
using Pollaxe.Player.Items;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Player;

/// <summary>The player's ship. It fires by itself, draws coins in, and dies of the first thing that hits it.</summary>
public sealed partial class MainCharacterController : BaseCharacter, IUpgradeable
{
    const float MagnetRadius = 1.5f, OverlapRadius = 0.3f;
    const float GhostAlpha = 0.5f, LookFadeTime = 1;

    public required SpriteRenderer MainBody;
    public Sprite? alternateSprite;
    public ParticleEmitter? muzzleParticle;

    /// <summary>The magnet looks only at the first thing it finds here, so nothing but coins should be.</summary>
    public LayerMask layerMaskItem;

    /// <summary>Its place in the roster.</summary>
    public int indexIDShip;

    Sprite? _cacheSprite;

    /// <summary>The ship that was created last.</summary>
    public static MainCharacterController? Instance { get => field.OrNull(); private set; }

    /// <summary>Its record in the hangar.</summary>
    public InfinityItemData Data
    {
        get => field ??= GameController.instance.dataContants.dataShips.itemDatas[ID];
        set;
    }

    static PlayerContainer Roster => PlayerContainer.Instance!;

    static GameplayController Level => GameplayController.Instance;

    public override void TakeDamage(float damage, bool directDam = false)
    {
        FunctionHelper.ShowDebug($"{SceneObject.Name} take dame");
        base.TakeDamage(damage);
    }

    public override void OnTriggerEnterAction(Collider other)
    {
        var deadly = other.SceneObject
            is { Tag: TAG_DEAD }
            or { Layer: Layers.Enemy, Tag: TAG_ENEMY or TAG_ENEMYBOSS or TAG_ENEMY_BONUS };
        if (canTakeDamage && deadly)
            OnDeath();
    }

    /// <summary>Kills the current ship if it sits inside an enemy, which no new contact would report.</summary>
    public bool CheckColliderEnemy()
    {
        if (Roster.GetCurrentMainCharacter() != this
            || Casts.Overlap(SceneObject.Position.XY, OverlapRadius, Layers.Foes) is null)
            return false;
        OnDeath();
        return true;
    }

    /// <summary>The ship is lost, unless the shield item takes the blow.</summary>
    public override void OnDeath()
    {
        if (isDead)
            return;
        if (!Roster.GetShipInUsed().Contains(this))
        {
            // A freed captive that flies along is none of the roster's. Its loss would otherwise be reported as the
            // player's death, and cost a life while the player's own ship flies on.
            StopCurrentWeapon();
            base.OnDeath();
            return;
        }
        foreach (var ship in Roster.GetShipInUsed())
            ship.isDead = true;
        if (Level.isHasShield)
        {
            Roster.ActiveShield(PollaxeDataManager.TIME_ACTIVE_SHIELD, isPow: true, isActiveShieldItem: true);
            return;
        }

        FunctionHelper.ShowDebug($"{SceneObject.Name} dead");
        StopCurrentWeapon();
        base.OnDeath();
        GameEvent.OnPlayerDead.Instance.mainChar = this;
        GameUtils.RaiseMessage(GameEvent.OnPlayerDead.Instance);
        FunctionHelper.ShowDebug("CCCC");
    }

    /// <summary>Shows the other hull, or turns ghostly for want of one.</summary>
    public void ChangeToAlternateShip()
    {
        if (alternateSprite is not null)
            MainBody.Sprite = alternateSprite;
        else
            MainBody.Fade(GhostAlpha, LookFadeTime);
    }

    public void ChangeBackToNormalShip()
    {
        MainBody.Sprite = _cacheSprite;
        MainBody.Fade(1, LookFadeTime);
    }

    protected override void Created() => Instance = this;

    protected override void Started()
    {
        _cacheSprite = MainBody.Sprite;
        PreloadWeapon();
        base.Started();
    }

    protected override void Frame()
    {
        var nearby = Casts.Overlap(SceneObject.Position.XY, MagnetRadius, layerMaskItem);
        nearby?.SceneObject.Get<CoinController>()?.MoveToPlayer(SceneObject);
        base.Frame();
        WorkGuns();
    }
}
