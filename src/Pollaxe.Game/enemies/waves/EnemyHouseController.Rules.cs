/*
 * Keeps the seated members of a formation moving, by the one rule that is set. SetEndMove calls
 * MoveOnHouse a frame after the last group has reported in, and the tweens then repeat without
 * further calls. A rule that goes there and back gets one yoyo tween per member from Swing, and a
 * rule of several legs gets a sequence from Round. No rule gets both, so the two never pull at the
 * same member.
 */
using Pollaxe.Player.Items;

namespace Pollaxe.Enemies.Waves;

// How the members move while they hold their slots.
public sealed partial class EnemyHouseController
{
    public enum MoveOnHouseRule
    {
        NOTMOVE, STAYANDJUMP, TWOPARTX, TWOPARTY, WAVEJUMP, RANDOM, SWITCH, RANDOMSWITCH, AROUND, MOVEX, MOVEXY,
    }

    const float Step = 0.5f, RippleDelay = 0.2f, LongestWander = 3, EdgeMargin = 0.1f, SweepShortfall = 0.05f;

    public MoveOnHouseRule _MoveOnHouseRule = MoveOnHouseRule.STAYANDJUMP;

    /// <summary>The seconds of one move.</summary>
    public float timeMove = 2.5f;

    /// <summary>
    /// Shapes the swings and both sweeping rules; AROUND does not use it.
    /// </summary>
    public Ease _MoveOnHouseEase = Ease.Linear;

    /// <summary>How far the two sweeping rules reach each way; zero for their usual reach.</summary>
    public Vector3 MoveOn_StartOffset, MoveOn_EndOffset;

    /// <summary>
    /// Held so that Destroyed can kill these endless sequences along with the formation.
    /// </summary>
    readonly List<Sequence> _selist = [];

    void MoveOnHouse()
    {
        // Read before any tween starts, and with one entry per slot, empty ones included, so that
        // indexes match. Of five slots, 0 trades with 4 and 1 with 3, while 2 gets its own place.
        var places = Array.ConvertAll(enemies, enemy => enemy?.SceneObject.Position ?? default);
        if (_MoveOnHouseRule == MoveOnHouseRule.RANDOMSWITCH)
        {
            FunctionHelper.ShowDebug("RANDOM SWITCH");
            places.Shuffle();
        }
        else
        {
            // Reversed, so that each slot finds at its own number the place of the one it swaps with.
            Array.Reverse(places);
        }
        // Swing draws each duration between timeMove and twice that, so this cap of 3 keeps a
        // wander to 6 seconds at most.
        if (_MoveOnHouseRule == MoveOnHouseRule.RANDOM)
            timeMove = MathF.Min(timeMove, LongestWander);

        for (var slot = 0; slot < enemies.Length; slot++)
        {
            if (enemies[slot] is not { } enemy)
                continue;
            // Slot 3 sets off 0.6 seconds after slot 0 if their own delays are equal; empty slots
            // count too.
            var ripple = _MoveOnHouseRule == MoveOnHouseRule.WAVEJUMP ? slot * RippleDelay : 0;
            Swing(enemy.SceneObject, places[slot])?.Ease(_MoveOnHouseEase).Endless(Loop.Yoyo)
                .Delay(enemy.timeDelay + ripple);
            if (Round(enemy.SceneObject, enemy.timeDelay) is { } round)
                _selist.Add(enemy.MySequence = round);
        }
    }

    /// <summary>The way out of a rule that goes there and back.</summary>
    ValueTween? Swing(SceneObject member, Vector3 swap) => _MoveOnHouseRule switch
    {
        MoveOnHouseRule.STAYANDJUMP or MoveOnHouseRule.WAVEJUMP => member.MoveY(-Step, timeMove).Relative(),
        MoveOnHouseRule.TWOPARTX => member.MoveX(member.Position.X > 0 ? Step : -Step, timeMove).Relative(),
        MoveOnHouseRule.TWOPARTY => member.MoveY(member.Position.Y > Centre.Y ? Step : -Step, timeMove).Relative(),
        MoveOnHouseRule.RANDOM => member.Move(Near(member.Position), Rand.Range(timeMove, 2 * timeMove)),
        MoveOnHouseRule.SWITCH or MoveOnHouseRule.RANDOMSWITCH => member.Move(swap, timeMove),
        _ => null,
    };

    /// <summary>The whole movement of a rule that has several legs.</summary>
    Sequence? Round(SceneObject member, float delay)
    {
        var home = member.Position;
        switch (_MoveOnHouseRule)
        {
            case MoveOnHouseRule.AROUND:
                // The home point mirrored through the centre: with the centre at (0, 2), a home of
                // (1, 3) gives (-1, 1). The four legs trace that rectangle, and the yoyo then
                // retraces it.
                var opposite = 2 * Centre - home;
                return Tween.Sequence().AppendInterval(MathF.Abs(home.X))
                    .Append(member.MoveX(opposite.X, 1)).Append(member.MoveY(opposite.Y, 1))
                    .Append(member.MoveX(home.X, 1)).Append(member.MoveY(home.Y, 1))
                    .Endless(Loop.Yoyo).Delay(delay);
            case MoveOnHouseRule.MOVEX:
                // From x = 2 with the usual reach the legs end at 2.5, 1.5 and 1.95. The middle
                // one covers twice the reach, hence its doubled time.
                var reach = MoveOn_StartOffset.X == 0 ? Step : MoveOn_StartOffset.X;
                return Tween.Sequence().Append(member.MoveX(home.X + reach, timeMove))
                    .Append(member.MoveX(home.X - reach, 2 * timeMove))
                    .Append(member.MoveX(home.X - SweepShortfall, timeMove))
                    .Ease(_MoveOnHouseEase).Endless().Delay(delay);
            case MoveOnHouseRule.MOVEXY:
                var first = MoveOn_StartOffset == default ? new(1, 1, 0) : MoveOn_StartOffset;
                var second = MoveOn_EndOffset == default ? new(-1, -1, 0) : MoveOn_EndOffset;
                return Tween.Sequence().Append(member.Move(home + first, timeMove)).Append(member.Move(home, timeMove))
                    .Append(member.Move(home + second, timeMove)).Append(member.Move(home, timeMove))
                    .Ease(_MoveOnHouseEase).Endless();
            default:
                return null;
        }
    }

    /// <summary>A point within a unit each way, kept inside the play area that items also keep to.</summary>
    static Vector3 Near(Vector3 point)
    {
        // Measured from the origin: an area 6 wide gives 2.9 each way, so a member at 2.5 that
        // draws +0.8 heads for 2.9, not 3.3.
        var limit = ItemGameManager.sceneSize / 2 - new Vector2(EdgeMargin);
        var wanted = point.XY + new Vector2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
        return Vector2.Clamp(wanted, -limit, limit).WithZ(point.Z);
    }
}
