using Pollaxe.Bosses;
using Pollaxe.Bosses.Scripted;
using Pollaxe.Bosses.Timeline;
using Pollaxe.Content.Bosses;
using Pollaxe.Play;
using Pollaxe.Play.Combat;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>The seconds that the longest attack of any boss may take.</summary>
    public const float LongestAttack = 60;

    /// <summary>The share of its health below which the ship's hits do not take a boss in a fought duel.</summary>
    float bossHeldAt = 1;

    /// <summary>The boss of the level, once it has been switched on.</summary>
    public BaseBossController Boss =>
        Scenes.Find<BaseBossController>() ?? throw new InvalidOperationException("No boss.");

    /// <summary>A duel as its warning begins, in a ship that only watches: it neither shoots nor can be hurt.</summary>
    public static Playthrough Meeting(BossDesign design, ModePlay difficulty = ModePlay.Easy) =>
        Met(Duel(design, difficulty, fought: false));

    /// <summary>
    /// As <see cref="Meeting"/>, in a ship upgraded as the boss's zone expects, which cannot be hurt but flies and
    /// fires as a player would. Its hits flash and spark on the boss, and its kills score, but the health that a hit
    /// takes comes back after the frame: the boss is only as wounded as the caller makes it or
    /// <see cref="WearingBossTo"/> allows, so that each attack and stage still comes when it is asked for.
    /// </summary>
    public static Playthrough Fought(BossDesign design) => Met(Duel(design, ModePlay.Easy, fought: true));

    static Playthrough Met(Playthrough game)
    {
        game.Until(() => Scenes.Find<BaseBossController>() is not null, within: 20);
        (game.Boss.canBossSpawnItem, game.Boss.itemDropConfig.arrItemDrop) = (false, null);
        return game.Step();
    }

    /// <summary>
    /// Lets the ship's hits in a fought duel take the boss down to a share of its health, and no further; at 1, the
    /// default, they take nothing. The caller's own blows go as deep as they are dealt.
    /// </summary>
    public Playthrough WearingBossTo(float share)
    {
        bossHeldAt = share;
        return this;
    }

    /// <summary>Hits the boss down to a fraction of its health, waiting whenever it cannot be hurt.</summary>
    public Playthrough Wound(float fraction)
    {
        const float Blow = 0.02f;
        var boss = Boss;
        bool IsOpen() => boss is { canTakeDamage: true } and not CorvaneBossController { canTakeDam: false };
        while (boss.currentHP > fraction * boss.HP)
        {
            if (!IsOpen())
                Until(IsOpen, LongestAttack);
            boss.TakeDamage(Blow * boss.HP);
        }
        return this;
    }

    /// <summary>
    /// Lets the ship fly on until nothing that would hit it touches it: a ship kept from harm flies through what would
    /// have ended it, and a picture of that shows what play never does. Fails if the ship is not clear in two seconds.
    /// </summary>
    public Playthrough ClearOfHarm() => Until(() => HarmToShip() is null, within: 2);

    /// <summary>
    /// How near to the ship's middle the hit area of a bullet or a foe may come before the two pictures seem to touch:
    /// both are drawn larger than they hit. A beam's glow is narrower about its core.
    /// </summary>
    const float DrawnShipReach = 0.7f, BeamGlowReach = 0.5f;

    /// <summary>A bullet, beam or foe that would end the ship where it is now, or seem to, if any.</summary>
    public static Collider? HarmToShip()
    {
        if (Player.PlayerContainer.Instance?.GetCurrentMainCharacter() is not { SceneObject.Position.XY: var ship })
            return null;
        return Casts.OverlapAll(ship, BeamGlowReach, LayerMask.Of(Layers.Hazard)).FirstOrDefault()
            ?? Casts.OverlapAll(ship, DrawnShipReach, Layers.Foes | LayerMask.Of(Layers.EnemyBullet))
                .FirstOrDefault(thing => thing.SceneObject is { Layer: Layers.EnemyBullet }
                    or { Tag: ValueManager.TagManager.TAG_DEAD }
                    or { Layer: Layers.Enemy, Tag: ValueManager.TagManager.TAG_ENEMY or ValueManager.TagManager.TAG_ENEMYBOSS });
    }

    /// <summary>Wounds the boss as far as an attack needs, and has it begin that attack when it next rests.</summary>
    public Playthrough Provoke(BossDesign design, int attack)
    {
        var boss = (BaseBossFSM)Boss;
        Wound(design.HealthFor(attack));
        Until(() => boss.canTakeDamage && boss.fsm.currentState == boss.idleState, LongestAttack).Step();
        boss.CallActionAttack(attack);
        return this;
    }

    static Playthrough Duel(BossDesign design, ModePlay difficulty, bool fought)
    {
        var game = AtHome();
        if (fought)
            UpgradeFor(CampaignLevelOfBoss(design.Number - 1));
        game.Fly(new(design.Number - 1, difficulty, GameplayController.GameMode.BOSS_MODE)
        {
            Waves = Bestiary.Duel(design),
        });
        game.Stepping += () =>
        {
            if (Player.PlayerContainer.Instance?.GetCurrentMainCharacter() is not { } ship)
                return;
            ship.canTakeDamage = false;
            if (!fought)
                ship.canShoot = false;
        };
        if (fought)
        {
            game.Stepping += new Autopilot { IsWary = true }.Steer;
            game.HoldBosses();
        }
        return game;
    }

    /// <summary>Gives every boss back, after each frame, what it lost below <see cref="WearingBossTo"/>.</summary>
    void HoldBosses()
    {
        var (characters, held) = (new List<BaseCharacter>(), new List<(BaseCharacter Boss, float Health)>());
        Stepping += () =>
        {
            held.Clear();
            foreach (var character in Scenes.FindAll(characters))
            {
                if (character is BaseBossController or BossController)
                    held.Add((character, character.currentHP));
            }
        };
        Stepped += () =>
        {
            foreach (var (boss, health) in held)
            {
                var least = MathF.Min(health, bossHeldAt * boss.HP);
                if (!boss.isDead && boss.currentHP < least)
                    boss.currentHP = least;
            }
        };
    }
}
