namespace Pollaxe.Engine.Rigs;

/// <summary>
/// Chooses the clip on track 0 from named parameters, so that code says what a thing is doing and its template says
/// how that looks. The first rule that holds wins; when none does, the resting clip loops. Deactivation clears the
/// parameters, and a disabled animator freezes its tracks.
/// </summary>
/// <example><c>new Animator(rig.Tracks, "idle").When("state", 2, "spit").While("indam", "hurt")</c></example>
public sealed class Animator : Component
{
    readonly Tracks tracks;
    readonly State rest;
    readonly List<(string Parameter, int Value, State State)> rules = [];
    readonly Dictionary<string, string> triggers = [];
    readonly Dictionary<string, int> values = [];
    State? playing;

    /// <param name="rest">The resting clip; null to rest in stillness.</param>
    public Animator(Tracks tracks, string? rest = null)
    {
        (this.tracks, this.rest) = (tracks, new(rest, Loop: true));
        tracks.Driver = this;
    }

    public float Speed { get => tracks.Speed; set => tracks.Speed = value; }

    /// <summary>The clips that it may ask for and its tracks do not have.</summary>
    public IEnumerable<string> MissingClips => rules.Select(rule => rule.State.Clip).Append(rest.Clip)
        .Concat(triggers.Values).OfType<string>().Where(clip => !tracks.Has(clip));

    /// <summary>Plays a clip for as long as an integer has a value.</summary>
    public Animator When(string parameter, int value, string clip, bool loop = true)
    {
        rules.Add((parameter, value, new(clip, loop)));
        values.TryAdd(parameter, 0);
        return this;
    }

    /// <summary>Plays a clip for as long as a flag is set.</summary>
    public Animator While(string flag, string clip, bool loop = true) => When(flag, 1, clip, loop);

    /// <summary>Plays a clip once at each <see cref="Trigger"/>, and then what the parameters ask for.</summary>
    public Animator On(string trigger, string clip)
    {
        triggers[trigger] = clip;
        return this;
    }

    public int GetInt(string parameter) => values.GetValueOrDefault(parameter);

    public bool GetBool(string flag) => GetInt(flag) != 0;

    public void SetBool(string flag, bool value) => SetInt(flag, value ? 1 : 0);

    public void SetInt(string parameter, int value)
    {
        if (!values.ContainsKey(parameter))
        {
            Faults.Record($"{this} has no parameter \"{parameter}\".");
            return;
        }
        values[parameter] = value;
        if (playing is not null && playing != Chosen())
            Play(Chosen());
    }

    public void Trigger(string trigger)
    {
        if (!triggers.TryGetValue(trigger, out var clip))
            Faults.Record($"{this} has no trigger \"{trigger}\".");
        else if (playing is { } state)
        {
            tracks.Set(0, clip).Mix = 0;
            _ = state.Clip is null ? tracks.QueueEmpty(0, Tracks.DefaultMix) : tracks.Queue(0, state.Clip, state.Loop);
        }
    }

    private protected override void Enlist()
    {
        tracks.Clear(0);
        Play(Chosen());
    }

    private protected override void Delist()
    {
        playing = null;
        foreach (var rule in rules)
            values[rule.Parameter] = 0;
    }

    State Chosen()
    {
        foreach (var (parameter, value, state) in rules)
            if (values[parameter] == value)
                return state;
        return rest;
    }

    void Play(State state)
    {
        playing = state;
        _ = state.Clip is null ? tracks.SetEmpty(0, Tracks.DefaultMix) : tracks.Set(0, state.Clip, state.Loop);
    }

    readonly record struct State(string? Clip, bool Loop);
}
