namespace Pollaxe.Content.Vodededs;

/// <summary>
/// One of the builds of a common vodeded, about 0.65 units wide and facing down. A breed is a body in a palette.
/// Every body has the parts "Body", "Eye" and "Pupil", and the same three clips.
/// </summary>
public sealed class VodededBody
{
    /// <summary>Flies on the spot, glances about and blinks; loops.</summary>
    public const string Idle = "idle";

    /// <summary>Winds up, raises <see cref="FireEvent"/> and recoils.</summary>
    public const string Attack = "attack";

    /// <summary>Flinches with its eye shut.</summary>
    public const string Hurt = "hurt";

    public const string FireEvent = "fire";

    /// <summary>How far into <see cref="Attack"/> it fires.</summary>
    public const float WindUpTime = 0.6f;

    const float StrokeLength = 1.2f;

    public static readonly VodededBody Moth = new(nameof(Moth), Art.Vodededs.Moth, stroke => stroke
        .Flap("Wing", 11, beats: 3, fold: 0.24f).Flap("HindWing", 8, beats: 3, lag: 0.12f, fold: 0.1f)
        .Sway("Feeler", 9).Sway("Tail", 6, lag: 0.3f).Bob("Body", 0.01f, beats: 3, lag: 0.3f));

    public static readonly VodededBody Ray = new(nameof(Ray), Art.Vodededs.Ray, stroke => stroke
        .Flap("Wing", 13, fold: 0.2f).Sway("Horn", 10, lag: 0.25f)
        .Sway("Tail", 11, lag: 0.2f).Sway("Sting", 20, lag: 0.4f).Bob("Body", 0.018f, lag: 0.3f));

    public static readonly VodededBody Jelly = new(nameof(Jelly), Art.Vodededs.Jelly, stroke => stroke
        .Squash("Body", 0.06f).Squash("Skirt", 0.07f, lag: 0.12f).Bob("Body", 0.025f, lag: 0.4f)
        .Sway("Thread", 14, lag: 0.2f).Sway("Arm", 11, lag: 0.32f).Sway("Tail", 7, lag: 0.5f));

    public static readonly VodededBody Beetle = new(nameof(Beetle), Art.Vodededs.Beetle, stroke => stroke
        .Flap("Wing", 11, beats: 9, fold: 0.16f).Sway("Case", 6).Sway("Jaw", 11, beats: 2)
        .Sway("Leg", 8, beats: 2, lag: 0.3f).Pulse("Tail", 0.05f, lag: 0.5f).Bob("Body", 0.012f));

    public static readonly VodededBody Mantis = new(nameof(Mantis), Art.Vodededs.Mantis, stroke => stroke
        .Flap("Wing", 9, beats: 7, fold: 0.14f).Flap("HindWing", 9, beats: 7, lag: 0.5f, fold: 0.14f)
        .Sway("Arm", 9).Sway("Claw", 14, lag: 0.2f).Sway("Tail", 7, lag: 0.4f).Bob("Body", 0.012f, beats: 2));

    public static readonly VodededBody Squid = new(nameof(Squid), Art.Vodededs.Squid, stroke => stroke
        .Flap("Wing", 6, beats: 2, fold: 0.28f).Squash("Body", 0.035f).Bob("Body", 0.02f, lag: 0.4f)
        .Sway("Arm", 12).Sway("Club", 20, lag: 0.18f).Sway("Thread", 12, lag: 0.15f).Sway("Feeler", 8, lag: 0.3f));

    public static readonly VodededBody Crab = new(nameof(Crab), Art.Vodededs.Crab, stroke => stroke
        .Flap("Wing", 12, beats: 3, fold: 0.2f).Sway("Leg", 9, beats: 2)
        .Sway("Claw", 9, lag: 0.25f).Sway("Jaw", 16, beats: 2).Sway("Body", 4));

    // A sixth of a turn brings its six spines back onto themselves.
    public static readonly VodededBody Urchin = new(nameof(Urchin), Art.Vodededs.Urchin, stroke => stroke
        .Spin("Spines", 1f / 6).Pulse("Spines", 0.06f, beats: 2).Sway("Frill", 14).Pulse("Frill", 0.06f, lag: 0.5f));

    public static readonly IReadOnlyList<VodededBody> All = [Moth, Ray, Jelly, Beetle, Mantis, Squid, Crab, Urchin];

    readonly Painted<Palettes.Breed, Figure> figures;
    readonly Clip[] clips;

    /// <param name="swim">Adds the motions of one stroke of its flight, on which all its clips are built.</param>
    VodededBody(string name, Painted<Palettes.Breed, Figure> figures, Func<Clip, Clip> swim)
    {
        (Name, this.figures) = (name, figures);
        var stroke = swim(new("stroke", StrokeLength));
        clips = [Idling(stroke), Attacking(stroke), Flinching(stroke)];
    }

    public string Name { get; }

    /// <summary>A new rig data each time, so that every enemy record has its own and may add to it.</summary>
    public RigData RigIn(Palettes.Breed breed) => new RigData(figures[breed]).With(clips);

    /// <summary>Its motions on another drawing of the same parts, such as a far-off outline.</summary>
    public RigData RigOf(Figure drawing) => new RigData(drawing).With(clips);

    /// <summary>The body in one piece, for icons and for things that do not move.</summary>
    public Sprite PictureIn(Palettes.Breed breed) => figures[breed].Whole;

    static Clip Idling(Clip stroke) => new Clip(Idle, 3 * StrokeLength).Over(stroke)
        .MoveX("Pupil", (0.5f, 0), (0.65f, -0.022f), (1.3f, -0.022f), (1.5f, 0.022f), (2.2f, 0.022f), (2.35f, 0))
        .Blink("Eye", at: 2.9f);

    static Clip Attacking(Clip stroke) => new Clip(Attack, StrokeLength).Over(stroke)
        .Scale("Eye", (0, 1), (0.55f, 1.25f), (0.65f, 0.9f), (0.9f, 1))
        .ScaleX("Pupil", (0, 1), (0.55f, 0.35f), (0.65f, 1.5f), (1.1f, 1))
        .Tremble("Body", 0.012f, from: 0, to: WindUpTime)
        .Event(FireEvent, at: WindUpTime)
        .Recoil("Body", 0.09f, at: WindUpTime, seconds: 0.5f);

    static Clip Flinching(Clip stroke) => new Clip(Hurt, StrokeLength / 3).Over(stroke)
        .Blink("Eye", at: 0).Recoil("Body", 0.05f).Squash("Body", 0.1f, beats: 2);
}
