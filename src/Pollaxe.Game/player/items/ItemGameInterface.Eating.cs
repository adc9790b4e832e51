/*
 * Applies a pickup's effect when a collider on the player's item-eating layer touches it while the
 * roster still has a ship. The contact leads to OnPlayerHit, which runs the case for itemType,
 * then the sound and the optional effect, and last returns the item to its pool. Scores and the
 * eaten event go out through shared message instances, filled just before each is raised.
 */
using Pollaxe.Play;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Effects;

namespace Pollaxe.Player.Items;

// What each kind of pickup does for the ship that touches it.
public partial class ItemGameInterface
{
    const int UpgradeScore = 50, ChangeShipScore = 150, MaxPowerScore = 20;
    const string CoinMissionTarget = "30";

    /// <summary>The <see cref="GameEvent.InGameBigScore.showType"/> of a text shown on the spot.</summary>
    const int ShownInPlace = 1;

    public static bool scoreWhenEat = true;

    /// <summary>The ship or wingman that it carries, by its place in this level's roster.</summary>
    public int Index2ChangeWeapon, Index2ChangeMS;

    public Template? onDeadEffect;
    public AudioClip? Sound_OnHitSound;

    /// <summary>The effect that it left when it was last eaten.</summary>
    public SceneObject? deadEffect;

    static GameplayController Level => GameplayController.Instance;

    static GameController Root => GameController.instance;

    public virtual void OnPlayerHit()
    {
        TakeEffect();
        MusicManager.PlayEffect(Sound_OnHitSound);
        if (onDeadEffect is not null)
            deadEffect = EffectContainer.Spawn(onDeadEffect, SceneObject.Position);
        // Comes last, because the messages and the effect take their place from the item while it
        // is still in the scene.
        Despawn();
    }

    protected override void ContactEntered(Collider other)
    {
        // With no roster the comparison with null is false, so nothing is eaten.
        if (other.SceneObject.Layer == Layers.PlayerEatItem && PlayerContainer.Instance?.GetNumOfPlayer() > 0)
            OnPlayerHit();
    }

    void TakeEffect()
    {
        switch (itemType)
        {
            case ItemType.COIN:
                Root.userProfile.AddCoin(1);
                GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
                PollaxeDataManager.AddMissionProgress(CoinMissionTarget);
                break;
            case ItemType.UPGRADE:
                PostEventShowScore(UpgradeScore);
                AnnounceEaten();
                break;
            case ItemType.CHANGEWEAPON:
                PostEventShowScore(ChangeShipScore);
                Level.PlayerChangeWeapon(Index2ChangeWeapon);
                // Takes the ship off the list that the manager hands to the roster when it draws a
                // ship for a new item.
                ItemGameManager.currentChangeShipItems.Remove(Index2ChangeWeapon);
                AnnounceEaten();
                MusicManager.PlayEffect(Root.musicDataBase.Au_Item_ChangeShip);
                break;
            case ItemType.BLUECAPSULE:
                PollaxeDataManager.CapsuleWarp = MathUtils.SaturatingAdd(PollaxeDataManager.CapsuleWarp, 1);
                break;
            case ItemType.SUPERPOWER:
                PostEventShowScore(MaxPowerScore);
                Level.PlayerActiveMaxPowerBuff();
                MusicManager.PlayEffect(Root.musicDataBase.Au_Item_POW);
                break;
            case ItemType.CHANGEMINISHIP:
                Level.OnPlayerEatMiniShip(Index2ChangeMS);
                MusicManager.PlayEffect(Root.musicDataBase.Au_Item_ChangeShip);
                break;
        }
    }

    void AnnounceEaten()
    {
        GameEvent.OnItemEat.Instance.item = this;
        GameUtils.RaiseMessage(GameEvent.OnItemEat.Instance);
    }

    /// <summary>The VIP bonus is folded into the figure shown; a wingman's stands beside it.</summary>
    void PostEventShowScore(int score)
    {
        // Being static, the switch holds for all pickups, and it drops the points as well as the
        // caption.
        if (!scoreWhenEat)
            return;
        // For example, a score of 50 with a VIP bonus of 10 percent becomes 55. A level increase
        // of 20 percent then adds 11, worked out on the 55 and cut to a whole number. The caption
        // reads "+55+11 score", and 66 points are sent.
        score = MathUtils.DecimalRoundingToInt(score * (1 + Root.vipController.PercentScoreEnemy / 100f));
        var boosted = Level.percentIncreeScore > 0;
        var bonus = boosted ? (int)(Level.percentIncreeScore * score / 100) : 0;

        var caption = GameEvent.InGameBigScore.Instance;
        caption.text = boosted ? $"+{score}+{bonus} score" : $"+{score} score";
        (caption.pos, caption.showType) = (SceneObject.Position, ShownInPlace);
        GameUtils.RaiseMessage(caption);

        var points = HomeMessages.ScoreMessage.Instance;
        (points.score, points.pos) = (score + bonus, SceneObject.Position);
        GameUtils.RaiseMessage(points);
    }
}
