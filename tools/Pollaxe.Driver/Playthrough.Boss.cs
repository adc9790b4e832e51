using Pollaxe.Bosses;
using Pollaxe.Bosses.Scripted;
using Pollaxe.Content.Bosses;
using Pollaxe.Play;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>The seconds that the longest attack of any boss may take.</summary>
    public const float LongestAttack = 60;

    /// <summary>The boss of the level, once it has been switched on.</summary>
    public BaseBossController Boss =>
        Scenes.Find<BaseBossController>() ?? throw new InvalidOperationException("No boss.");

    /// <summary>A duel as its warning begins, in a ship that only watches: it neither shoots nor can be hurt.</summary>
    public static Playthrough Meeting(BossDesign design, ModePlay difficulty = ModePlay.Easy)
    {
        var game = WatchingDuel(design, difficulty);
        game.Until(() => Scenes.Find<BaseBossController>() is not null, within: 20);
        (game.Boss.canBossSpawnItem, game.Boss.itemDropConfig.arrItemDrop) = (false, null);
        return game.Step();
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

    /// <summary>Wounds the boss as far as an attack needs, and has it begin that attack when it next rests.</summary>
    public Playthrough Provoke(BossDesign design, int attack)
    {
        var boss = (BaseBossFSM)Boss;
        Wound(design.HealthFor(attack));
        Until(() => boss.canTakeDamage && boss.fsm.currentState == boss.idleState, LongestAttack).Step();
        boss.CallActionAttack(attack);
        return this;
    }

    static Playthrough WatchingDuel(BossDesign design, ModePlay difficulty)
    {
        var game = AtHome();
        game.Fly(new(design.Number - 1, difficulty, GameplayController.GameMode.BOSS_MODE)
        {
            Waves = Bestiary.Duel(design),
        });
        game.Stepping += () =>
        {
            if (Player.PlayerContainer.Instance?.GetCurrentMainCharacter() is { } ship)
                (ship.canShoot, ship.canTakeDamage) = (false, false);
        };
        return game;
    }
}
