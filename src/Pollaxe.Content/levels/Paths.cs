namespace Pollaxe.Content.Levels;

/// <summary>The flight paths of the levels. Each is drawn for the left side; mirror it for the right.</summary>
public static class Paths
{
    // Just out of sight. The camera leans a little with the ship.
    const float Side = 3.5f, Top = 5.7f, Bottom = -5.7f;

    // Entries come from outside and end in the upper half, from where a slot or a circuit is near.

    public static readonly FlightPath Drop = new((-1.2f, Top), (-1.2f, 4.6f), (-1.1f, 3.9f));

    public static readonly FlightPath Glide = new((-Side, 4.6f), (-2.4f, 4.2f), (-1.4f, 3.6f));

    public static readonly FlightPath Swoop = new FlightPath((-Side, 2.6f)).Around((-1.3f, 0.9f), 1, 210, 360);

    public static readonly FlightPath Hook =
        new FlightPath((-0.5f, Top), (-0.5f, 3)).Around((-1.4f, 0.4f), 0.9f, 0, -180);

    public static readonly FlightPath Cross =
        new FlightPath((-2.4f, Top), (-1.6f, 3.4f), (-0.4f, 1.4f)).Around((1.3f, 0.7f), 0.9f, 225, 375);

    public static readonly FlightPath Curl = new FlightPath((-Side, -0.4f)).Around((-1.2f, 0.7f), 1, 270, 720);

    /// <summary>From below, along the edge. A sign announces it.</summary>
    public static readonly FlightPath Rise = new((-2.4f, Bottom), (-2.45f, -2), (-2.3f, 0), (-1.8f, 1));

    public static readonly FlightPath Plumb = new((0, Top), (0, 4.8f), (0, 4.2f));

    /// <summary>Winds down the side.</summary>
    public static readonly FlightPath Tendril =
        Traced(12, t => (-1.9f + 0.5f * Sin(1.5f * t), Maths.Lerp(Top, 2.6f, t)));

    /// <summary>Twice round the middle of the formations, ever closer.</summary>
    public static readonly FlightPath Vortex = new FlightPath((-Side, 4.4f)).To(Enumerable.Range(0, 22)
        .Select(step => (Radius: 2.4f - step * 0.06f, Turn: 0.45f + step / 12f))
        .Select(at => (at.Radius * Cos(at.Turn), 2.2f + 0.8f * at.Radius * Sin(at.Turn))));

    // Passes cross the view and leave it.

    public static readonly FlightPath Dive = new((-1.5f, Top), (-1.5f, 2), (-1.8f, -2), (-2.2f, Bottom));

    public static readonly FlightPath Slant = new((-2.4f, Top), (-1.6f, 3.2f), (0.6f, 1), (Side, -0.4f));

    public static readonly FlightPath Dip =
        new FlightPath((-1.8f, Top), (-1.8f, 3.6f)).Around((0, 1.9f), 1.8f, 180, 360).To((1.8f, 3.6f), (1.8f, Top));

    public static readonly FlightPath Ripple = new(Enumerable.Range(0, 15)
        .Select(step => (-Side + step * Side / 7, 2.6f + 0.55f * MathF.Sin(step * MathF.PI / 3.5f))));

    public static readonly FlightPath Slalom = new(Enumerable.Range(0, 21)
        .Select(step => (-1.8f * MathF.Cos(step * MathF.PI / 7), Top + step * (Bottom - Top) / 20)));

    public static readonly FlightPath Hairpin =
        new FlightPath((-Side, 3.6f), (-1, 3.6f)).Around((1.2f, 2.6f), 1, 90, -90).To((-1, 1.6f), (-Side, 1.6f));

    public static readonly FlightPath Somersault =
        new FlightPath((-Side, 1.4f), (-1.6f, 0.9f)).Around((0, 2.2f), 1.4f, 270, 630).To((1.6f, 0.9f), (Side, 1.4f));

    /// <summary>From below, along the edge and over the top. A sign announces it.</summary>
    public static readonly FlightPath Climb =
        new FlightPath((-2.4f, Bottom), (-2.4f, -2)).Around((0, 1), 2.4f, 180, 90).To((Side, 3.2f));

    public static readonly FlightPath Fall = new((0, Top), (0, 0), (0, Bottom));

    public static readonly FlightPath Waft = Traced(20, t => (0.4f * Sin(2.5f * t), Maths.Lerp(Top, Bottom, t)));

    public static readonly FlightPath Twist = Traced(28, t => (-1.2f * Cos(2 * t), Maths.Lerp(Top, Bottom, t)));

    public static readonly FlightPath Meander = Traced(24, t => (-1.6f * Cos(1.5f * t), Maths.Lerp(Top, Bottom, t)));

    public static readonly FlightPath Arch = Traced(12, t => (Maths.Lerp(-Side, Side, t), -1 + 4.8f * Sin(t / 2)));

    public static readonly FlightPath Streak = new((-1.2f, Top), (-0.5f, 2), (0.5f, -2), (1.2f, Bottom));

    /// <summary>Across in three loops.</summary>
    public static readonly FlightPath Festoon =
        Traced(36, t => (Maths.Lerp(-Side, Side, t) + 0.9f * Sin(3 * t), 2.6f + 0.9f * Cos(3 * t)));

    /// <summary>Three times across, a row lower each time.</summary>
    public static readonly FlightPath Switchback = new FlightPath((-Side, 3.8f), (0, 3.8f))
        .Around((1.8f, 3.25f), 0.55f, 90, -90).To((0, 2.7f)).Around((-1.8f, 2.15f), 0.55f, 90, 270)
        .To((0, 1.6f), (Side, 1.6f));

    /// <summary>Down the middle, and up and away to the side.</summary>
    public static readonly FlightPath Fountain =
        new FlightPath((-0.3f, Top), (-0.3f, 2.5f)).Around((-1.4f, 0), 1.1f, 0, -150).To((-Side, 1.2f));

    public static readonly FlightPath Rebound = Cornered((-2.4f, Top), (2.4f, 3), (-2.4f, 1.2f), (Side, -1));

    /// <summary>From below, round the middle and down again. A sign announces it.</summary>
    public static readonly FlightPath Sling = new FlightPath((-2.4f, Bottom), (-2.3f, -2))
        .Around((0, 2.2f), 1.4f, 180, -360).To((2.3f, -2), (2.4f, Bottom));

    public static readonly FlightPath Whip = new FlightPath((-2.2f, Top), (-2.2f, 2))
        .Around((-0.6f, -0.4f), 1.5f, 180, 400).To((-0.6f, 2.2f), (-Side, 3.2f));

    // Circuits stay in view, and are flown round and round.

    public static readonly FlightPath Ring = new FlightPath().Around((0, 2.2f), 1.6f, 150, 480);

    public static readonly FlightPath Eddy = new FlightPath().Around((-1.35f, 2.3f), 0.95f, 120, 450);

    public static readonly FlightPath Eight = new(Enumerable.Range(0, 20).Select(step => step * MathF.Tau / 20)
        .Select(turn => (-2.1f * MathF.Cos(turn), 2.3f - 0.9f * MathF.Sin(2 * turn))));

    /// <summary>Below the slots, for those who peel off from a formation.</summary>
    public static readonly FlightPath LowEight = Eight.Shifted(0, -1.9f);

    public static readonly FlightPath Beat =
        new FlightPath().Around((-1.7f, 3.3f), 0.45f, 90, 270).Around((1.7f, 3.3f), 0.45f, 270, 450);

    /// <summary>Low over the ship's half of the sky: the way of a raid out of a formation.</summary>
    public static readonly FlightPath Strafe = new FlightPath((-2, 0.6f)).Around((-0.6f, -0.9f), 1.3f, 180, 360);

    public static readonly FlightPath Ellipse = Looped(16, t => (-2.2f * Cos(t), 2.4f - 1.1f * Sin(t)));

    public static readonly FlightPath Trefoil =
        Looped(30, t => (-0.75f * (Sin(t) + 2 * Sin(2 * t)), 2.4f + 0.55f * (Cos(t) - 2 * Cos(2 * t))));

    /// <summary>A circuit round the middle of the formations, from its top.</summary>
    public static FlightPath Orbit(float radius) =>
        new FlightPath().Around((Grid.Root.X, Grid.Root.Y), radius, 90, 420);

    /// <summary>A square circuit that reaches so far from the middle of the formations.</summary>
    public static FlightPath Box(float x, float y) =>
        Cornered((-x, y), (-x, -y), (x, -y), (x, y), (-x / 2, y)).Shifted(Grid.Root.X, Grid.Root.Y);

    /// <summary>A pass down the middle, which turns sharply to leave by the side at a height.</summary>
    public static FlightPath Splinter(float y) => Cornered((0, Top), (0, 1.6f), (-Side, y));

    /// <summary>A curve from 0 to 1, in so many steps.</summary>
    static FlightPath Traced(int steps, Func<float, (float, float)> curve) =>
        new(Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps)));

    /// <summary>A curve that is back at its start at 1.</summary>
    static FlightPath Looped(int steps, Func<float, (float, float)> curve) =>
        new(Enumerable.Range(0, steps).Select(step => curve((float)step / steps)));

    /// <summary>Straight legs: points close to each corner keep the curve from bulging.</summary>
    static FlightPath Cornered(params (float X, float Y)[] corners)
    {
        float[] shares = [0, 0.15f, 0.5f, 0.85f];
        return new FlightPath(corners.Zip(corners.Skip(1)).SelectMany(leg => shares.Select(share =>
                (Maths.Lerp(leg.First.X, leg.Second.X, share), Maths.Lerp(leg.First.Y, leg.Second.Y, share)))))
            .To(corners[^1]);
    }

    static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);
}
