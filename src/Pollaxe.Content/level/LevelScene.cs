/*
 * Builds the object tree of the play scene and wires its parts together. Build makes the HUD, the
 * wings and the player's roster first, hands them to one GameplayController along with the arena,
 * enemy, boss, bullet and pickup parts, and then lists the scene's objects. Parts that the
 * controller holds and the scene also needs are read back from the controller for that list, so
 * that both refer to the same instance. Fluttering wraps the wing renderer in its animation.
 */
using Pollaxe.Content.Bosses;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Player;
using Pollaxe.Content.Specials;
using Pollaxe.Content.Store;
using Pollaxe.Content.Tables;
using Pollaxe.Content.Vodededs;
using Pollaxe.Play;

namespace Pollaxe.Content.Levels;

/// <summary>The scene "Level", in which every mode is played.</summary>
public static class LevelScene
{
    /// <summary>
    /// Each read gives a new Scene that holds Build as a delegate, so reading it builds none of the
    /// objects.
    /// </summary>
    public static Scene Scene => new(GameUtils.SceneName.PLAY_SCENE, Build);

    public static SceneObject[] Build()
    {
        var hud = new LevelHud();
        // One renderer with two users: the clip scales the object that carries it, while the
        // controller reaches it directly through wingAnim_sr.
        var wings = new SpriteRenderer { SortingLayer = SortingLayers.Player, Order = -5, Blend = Blend.Additive };
        // Input, items, mini ships and the chase camera are all given this one roster, so it has
        // to exist before the controller's initializer runs.
        var roster = PlayerStage.Roster();
        var level = new GameplayController
        {
            gameScene = hud.Presenter,
            DBController = DataControllers.PlayDatabase(),
            backgroundController = Arena.Background(),
            iapPanel = StoreScreen.Build(),
            mapRoot = new("Map") { LocalPosition = Grid.Root },
            enemiesContain = Vodeded.Registry(),
            bossContainer = BossStage.Container(),
            rockAttackController = Rains.RockController(),
            giftAttackController = Rains.GiftController(),
            secondShipPrefab = Rescue.Holder,
            enemyBase = Vodeded.Template,
            enemiesNormalDB = Kinds.Records,
            enemiesZoneDB = Kinds.ZoneRecords,
            parentPoolBulletNotTrelm = new("Skill shots"),
            LayerMaskPlayer = LayerMask.Of(Layers.Player),
            layerEnemyBullet = LayerMask.Of(Layers.EnemyBullet),
            warningSignPrefab = WarningSign.Template,
            wingAnim = Fluttering(wings),
            wingAnim_sr = wings,
            wingAnim_default = Art.Ships.Wings.All[0],
            playerContainer = roster,
            inputManager = PlayerStage.Input(roster),
            itemGameManager = PlayerStage.Items(roster),
            miniShipContainer = PlayerStage.Squad(roster),
            BulletPrefab = PlayerShots.Bullet,
            coinPrefab = Pickups.Coin,
            bombObject = PlayerStage.Bomb(),
            bomb_UI_Button = hud.Bomb,
            bomb_UI_num = hud.BombCount,
            bomb_respawnEffect = hud.BombGlow,
            UI_text_score = hud.Score,
            UI_text_scoreTitle = hud.ScoreTitle,
            UI_text_WaveInfor = hud.Wave,
            UI_text_currentWeaponPower = hud.Power,
            UI_text_maxPower = hud.MaxPower,
            UI_text_hearth2Replay = hud.RevivePrice,
            debugDamage = hud.DamageReadOut,
            regenButtonGUI = hud.Energy,
            coinButtonGUI = hud.Coins,
            hearthButtonGUI = hud.Diamonds,
        };
        // Hooked up only now, because the handler belongs to the controller, which itself needed
        // the HUD's button first.
        hud.Bomb.Does(level.OnClickBombActive);

        return
        [
            Arena.Camera().SceneObject,
            Arena.ChaseCamera(hud.Lookout, roster.SceneObject).SceneObject,
            level.backgroundController.SceneObject,
            Arena.Effects().SceneObject,
            Arena.Bullets().SceneObject,
            Arena.DeadZone(),
            level.mapRoot,
            level.enemiesContain.SceneObject,
            level.bossContainer.SceneObject,
            level.bossContainer.WarningObject.SceneObject,
            level.rockAttackController.SceneObject,
            level.giftAttackController.SceneObject,
            GoldenVodeded.Build(),
            level.parentPoolBulletNotTrelm,
            roster.SceneObject.With(level.wingAnim),
            level.inputManager.SceneObject,
            level.itemGameManager.SceneObject,
            level.miniShipContainer.SceneObject,
            level.bombObject,
            .. hud.Objects,
            level.iapPanel.SceneObject,

            // Last, since its set-up calls into all the others.
            new("GameplayController", level.DBController, level),
        ];
    }

    static ClipPlayer Fluttering(SpriteRenderer wings)
    {
        // The width goes from 1 to 0.8 at 0.1 s and back to 1 at 0.2 s, the clip's whole length,
        // so a repeat joins without a jump. "Wings" has to match the name of the child below,
        // since the player sits on its parent.
        var flutter = new Clip(GameplayController.WingClip, 0.2f).ScaleX("Wings", (0, 1), (0.1f, 0.8f), (0.2f, 1));
        return new SceneObject("Max power", new SceneObject("Wings", wings)).Add(new ClipPlayer(flutter));
    }
}
