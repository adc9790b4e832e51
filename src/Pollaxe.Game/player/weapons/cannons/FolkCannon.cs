namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>One fan: its bullets, and the degrees and the distance between neighbours.</summary>
public sealed record FolkBulletProperties(int count, float angle, float offset) : BulletSkin;

/// <summary>Fires a cycle of fans, each shaped like a shallow arrow.</summary>
public sealed class FolkCannon : PatternCannon<FolkBulletProperties>
{
    /// <summary>How far each bullet starts behind its inner neighbour.</summary>
    const float Sweepback = 0.05f;

    protected override void FireVolley(SceneObject owner)
    {
        var fan = NextInCycle();
        for (var i = 0; i < fan.count; i++)
        {
            var place = i - (fan.count - 1) / 2f;
            var offset = Vector3.Left * (place * fan.offset) + Vector3.Down * (MathF.Abs(place) * Sweepback);
            Fire(fan, owner.Position + offset, place * fan.angle);
        }
    }
}
