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
}
