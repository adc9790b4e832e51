using Pollaxe.Content.Tables;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Levels;

/// <summary>How often a troop shoots, as the seconds between its shots on average.</summary>
public sealed record Fire(float Interval)
{
    public static readonly Fire None = new(0), Light = new(1.4f), Steady = new(0.85f), Heavy = new(0.5f);
}

/// <summary>What one member of a troop carries, beside the level's upgrades.</summary>
public enum Prize { None, Ship, MaxPower, Upgrade }

/// <summary>A wave of vodededs: what flocks and formations share.</summary>
public abstract record Troop : Wave
{
    /// <summary>Half of the attempts to shoot come to nothing, which keeps the fire irregular.</summary>
    const int ShotChance = 50;

    /// <summary>The share of a turn made in a frame: quick, yet round.</summary>
    const float Agility = 0.2f;

    static readonly ItemDropConfig UpgradeAtHalfHealth =
        new() { arrItemDrop = [ItemDropInGame.Upgrade1], arrHealthPercentDropItem = [0.5f] };

    public Fire Fire { get; init; } = Fire.Light;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 2.6f;

    public float Delay { get; init; }

    /// <summary>A factor on the members' health.</summary>
    public float Toughness { get; init; } = 1;

    public Prize Prize { get; init; }

    public override Wave Bearing(Prize prize) => this with { Prize = prize };

    /// <summary>One of the troop's groups. The fire is shared between them, and the first carries the prize.</summary>
    protected EnemyMoveController Group(
        Stage stage, IEnumerable<Kind> members, FlightPath path, int index = 0, int groups = 1)
    {
        var prize = index == 0 ? Prize : Prize.None;
        var attempts = Fire.Interval / stage.FireRate * groups * ShotChance / 100;
        var group = new EnemyMoveController
        {
            enemieIdsOnWave = [.. members.Select(kind => Kinds.IdOf(kind, stage.Zone))],
            enemiesSameForWave = false,
            startMoveNodesData = path.Onward() with { delay = Delay },
            speedMove = Speed,
            rotationSpeed = Agility,
            HPMultiValue = stage.Volley * Toughness,
            BulletSpeedMultiValue = Balance.EnemyBulletSpeed(stage.Level),
            maxBulletCanShoot = Fire == Fire.None ? 0 : EnemyMoveController.UnlimitedShots,
            shootStartDelay = attempts * index / groups,
            shootUpdateTime = attempts,
            shootPercent = ShotChance,
            dropChangeShipItem = prize == Prize.Ship,
            dropMaxPowerItem = prize == Prize.MaxPower,
        };
        if (prize == Prize.Upgrade)
            group.dropItemInfo.Add(new(0, UpgradeAtHalfHealth));
        _ = new SceneObject("Group", group) { LocalPosition = path.Start };
        return group;
    }
}

public static class TroopSettings
{
    extension<T>(T troop) where T : Troop
    {
        public T Firing(Fire fire) => troop with { Fire = fire };

        public T AtSpeed(float speed) => troop with { Speed = speed };

        public T After(float seconds) => troop with { Delay = seconds };

        public T Toughened(float factor) => troop with { Toughness = factor };

        public T Carrying(Prize prize) => troop with { Prize = prize };
    }
}
