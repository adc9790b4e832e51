/*
 * Deals bullets out to the arms in turn, one round after another, with a random pause only before
 * each round.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>A ragged spiral with several arms, and bullets of all speeds.</summary>
public sealed class TrelmRandomSpiralMultiShot : TrelmRandomSpiralShot
{
    public int SpiralWayNum = 4;

    protected override string? Complaint => base.Complaint is not null || SpiralWayNum <= 0
        ? "Cannot shot because BulletNum or RandomSpeedMin or RandomSpeedMax or SpiralWayNum is not set."
        : null;

    protected override float PauseBefore(int index) => index % SpiralWayNum == 0 ? base.PauseBefore(index) : 0;

    /// <summary>
    /// The whole-number division turns a full round together: with 4 arms and a shift of 5, bullets
    /// 4 to 7 turn by 5 degrees.
    /// </summary>
    protected override Flight? FlightOf(int index) => new Flight(
        AnySpeed(), AnyAngleAbout(StartAngle + Spoke(index, SpiralWayNum) + ShiftAngle * (index / SpiralWayNum)));
}
