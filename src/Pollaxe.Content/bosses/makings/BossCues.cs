using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>Turns the events of a boss's clips into sounds and effects. Those named here sound by themselves.</summary>
public sealed class BossCues : Component
{
    public const string Charge = "charge", Fire = "fire", Alert = "alert", Dash = "dash", Roar = "roar";
    public const string Hatch = "hatch", Slam = "slam";

    readonly List<(string Event, Action Action, string? Clip)> cues = [];
    readonly Tracks tracks;
    TrackEntry? warner;
    Action? reset;

    public BossCues(Tracks tracks)
    {
        this.tracks = tracks;
        (string, AudioClip)[] sounds =
        [
            (Charge, Sounds.BossCharge), (Fire, Sounds.BossShot), (Alert, Sounds.Alert), (Dash, Sounds.Dash),
            (Roar, Sounds.BossScreech), (Hatch, Sounds.Hatch), (Slam, Sounds.Slam),
        ];
        foreach (var (name, sound) in sounds)
            Add(name, () => MusicManager.PlayEffect(sound));
        tracks.Signalled += Play;
    }

    /// <param name="clip">The only clip whose event counts; null for any.</param>
    public void Add(string clipEvent, Action action, string? clip = null) => cues.Add((clipEvent, action, clip));

    /// <summary>Adds a step that takes back a warning.</summary>
    public void AddReset(Action action) => reset += action;

    protected override void LateFrame()
    {
        // A clip that is cut short never raises the event that would end its warning.
        if (warner is null || tracks.Current(warner.Track) == warner)
            return;
        warner = null;
        reset?.Invoke();
    }

    void Play(TrackEntry entry, string name)
    {
        if (name is Charge or Alert)
            warner = entry;
        foreach (var (clipEvent, action, clip) in cues)
            if (clipEvent == name && (clip is null || clip == entry.Name))
                action();
    }
}
