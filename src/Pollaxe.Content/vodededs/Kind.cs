using Pollaxe.Content.Tables;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Vodededs;

/// <summary>A kind of vodeded as a level names it. Its breed is the zone's, unless it is given one.</summary>
/// <param name="Volleys">Its health, in volleys of the ship that the level expects.</param>
/// <param name="Turns">Whether it faces the way it flies; drifters stay upright.</param>
public sealed record Kind(VodededBody Body, float Volleys, float BulletSpeed, float Size = 1, bool Turns = true)
{
    public Palettes.Breed? Breed { get; init; }

    public bool IsElder { get; init; }

    /// <summary>This kind in a breed from elsewhere.</summary>
    public Kind In(Palettes.Breed breed) => this with { Breed = breed };
}

/// <summary>The kinds of vodeded, and the records that the level controller holds of them.</summary>
public static class Kinds
{
    public static readonly Kind Moth = new(VodededBody.Moth, Volleys: 2, BulletSpeed: 2.6f);
    public static readonly Kind Ray = new(VodededBody.Ray, 2, 3);
    public static readonly Kind Jelly = new(VodededBody.Jelly, 3, 2.2f, Turns: false);
    public static readonly Kind Beetle = new(VodededBody.Beetle, 5, 2.6f);
    public static readonly Kind Mantis = new(VodededBody.Mantis, 2.5f, 3.4f, Size: 1.05f);
    public static readonly Kind Squid = new(VodededBody.Squid, 3, 3, Size: 1.05f);
    public static readonly Kind Crab = new(VodededBody.Crab, 5.5f, 2.4f, Size: 1.1f, Turns: false);
    public static readonly Kind Urchin = new(VodededBody.Urchin, 4, 2.8f, Turns: false);

    /// <summary>The zone's own giant. Its body and breed come with the zone.</summary>
    public static readonly Kind Elder = new(VodededBody.Crab, 16, 3.2f, Size: 1.45f, Turns: false) { IsElder = true };

    /// <summary>A kind's place here, from 1, is the id that its death reports, in every breed.</summary>
    public static readonly Kind[] Common = [Moth, Ray, Jelly, Beetle, Mantis, Squid, Crab, Urchin];

    /// <summary>An elder wears the colours of a zone this far on, which stand out from those of its flock.</summary>
    const int ElderBreedShift = 3;

    const float BarDrop = 0.38f;

    /// <summary>Every common kind in every breed, breed by breed.</summary>
    public static EnemyDatabase[] Records => field ??=
        [.. Palettes.Breed.All.SelectMany(breed => Common.Select(kind => Record(kind, breed)))];

    /// <summary>The elder of each zone, and one more for the endless run.</summary>
    public static EnemyDatabase[] ZoneRecords => field ??= [.. Enumerable.Range(1, Balance.Zones + 1).Select(ElderOf)];

    public static Palettes.Breed BreedOf(int zone) => Palettes.Breed.All[(zone - 1) % Palettes.Breed.All.Count];

    /// <summary>The number by which a group asks for a kind in a zone.</summary>
    public static int IdOf(Kind kind, int zone) => kind.IsElder
        ? EnemyMoveController.ZoneEnemy
        : (kind.Breed ?? BreedOf(zone)).Index * Common.Length + NumberOf(kind);

    /// <summary>The id that a kind's death reports.</summary>
    public static int NumberOf(Kind kind) => Array.FindIndex(Common, common => common.Body.Name == kind.Body.Name) + 1;

    // The bodies slip by one against the breeds with each round of them, so that no two zones have the same elder.
    static EnemyDatabase ElderOf(int zone) => Record(
        Elder with { Body = Common[(zone + 2 + (zone - 1) / Common.Length) % Common.Length].Body },
        BreedOf(zone + ElderBreedShift));

    static EnemyDatabase Record(Kind kind, Palettes.Breed breed) => new()
    {
        ID = NumberOf(kind),
        _skeData = kind.Body.RigIn(breed),
        localScale = new(kind.Size),
        timeScaleSkeAnimation = 1 / kind.Size,
        localPosHealthBar = new(0, -BarDrop * kind.Size, 0),
        LookOnMove = kind.Turns,
        HP = kind.Volleys,
        bulletSpeed = kind.BulletSpeed,
    };
}
