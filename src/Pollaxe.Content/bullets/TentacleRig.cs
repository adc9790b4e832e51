/*
 * Builds the tentacle's rig data with four named clips, which `SpecialBullets.Tentacle` hands to
 * its `TentacleBullet` by those names.
 */
namespace Pollaxe.Content.Bullets;

/// <summary>A rift that opens as a warning, and the tentacle that then comes out of it.</summary>
public static class TentacleRig
{
    public const string Appear = "appear", Attack = "attack", Writhe = "writhe", Withdraw = "withdraw";

    /// <summary>
    /// Appear ends and Attack starts at this stem scale, so the stem does not jump between them.
    /// </summary>
    const float Budded = 0.06f;

    /// <summary>
    /// Keys pair a time with a scale: Attack overshoots to 1.06 at 0.28, then settles at 1, where
    /// Withdraw begins.
    /// </summary>
    public static readonly RigData Data = new RigData(Art.Bullets.Tentacle).With(
        new Clip(Appear, 0.9f)
            .Scale("Rift", (0, 0), (0.35f, 1.2f), (0.5f, 1))
            .Scale("Stem", (0, 0), (0.5f, 0), (0.9f, Budded))
            .Spin("Rift", turns: 0.2f),
        new Clip(Attack, 0.35f).Scale("Stem", (0, Budded), (0.28f, 1.06f), (0.35f, 1)),
        new Clip(Writhe, 0.8f)
            .Sway("Stem", 3).Sway("Middle", 8, lag: 0.25f).Sway("Upper", 12, lag: 0.5f).Sway("Tip", 18, lag: 0.7f)
            .Pulse("Rift", 0.06f, beats: 2),
        new Clip(Withdraw, 0.5f).Scale("Stem", (0, 1), (0.4f, 0)).Scale("Rift", (0, 1), (0.3f, 1), (0.5f, 0)));
}
