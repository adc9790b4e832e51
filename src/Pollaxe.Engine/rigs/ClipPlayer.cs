namespace Pollaxe.Engine.Rigs;

/// <summary>
/// Plays clips on ordinary objects, such as a popup's frame or a wheel's lamps. A clip's part names are the names of
/// objects below this one, and <see cref="RigData.Root"/> is this one. Only what some clip drives is ever written,
/// and it is measured from how the object stood when a clip first played.
/// </summary>
public sealed class ClipPlayer : Component, IAnimated
{
    readonly List<Puppet> puppets = [];
    readonly ClipSet clips;
    Roster<IAnimated>.Seat? animationSeat;
    bool wasPlaying;

    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        this.clips = new("A clip player", name => [puppets.FindIndex(puppet => puppet.Name == name)]);
        Tracks = new(this) { Clips = this.clips };
        foreach (var clip in clips)
            Add(clip);
    }

    public Tracks Tracks { get; }

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    /// <param name="name">What to call it here, if not by its own name.</param>
    public void Add(Clip clip, string? name = null)
    {
        foreach (var (part, channel, _) in clip.Timelines)
        {
            if (puppets.Find(puppet => puppet.Name == part) is not { } puppet)
                puppets.Add(puppet = new(part));
            puppet.Driven.Add(channel);
        }
        clips.Add(clip, name);
    }

    void IAnimated.Advance()
    {
        Tracks.Advance();

        // One more write after the last clip has gone puts everything back to rest.
        if (Tracks.IsBusy || wasPlaying)
            Write();
        wasPlaying = Tracks.IsBusy;
    }

    private protected override void Enlist() => Animations.Enlist(this, ref animationSeat);

    private protected override void Delist() => animationSeat?.Leave();

    void Write()
    {
        var pose = new Pose(stackalloc float[puppets.Count * Pose.ChannelsPerPart]);
        for (var i = 0; i < puppets.Count; i++)
            pose.Rest(i, puppets[i].BindIn(SceneObject).RestAlpha);
        Tracks.Apply(pose);
        for (var i = 0; i < puppets.Count; i++)
            puppets[i].Take(pose, i);
    }

    sealed class Puppet(string name)
    {
        SceneObject body = null!;
        ITinted? tinted;
        (Vector3 Position, float Angle, Vector3 Scale) rest;

        public string Name => name;
        public HashSet<Channel> Driven { get; } = [];
        public float RestAlpha { get; private set; }

        public Puppet BindIn(SceneObject root)
        {
            if (body is not null)
                return this;
            body = (name == RigData.Root ? root : Search(root))
                ?? throw new InvalidOperationException($"A clip moves \"{name}\", which is not in {root}.");
            rest = (body.LocalPosition, body.LocalAngle, body.LocalScale);
            tinted = body.Get<ITinted>();
            RestAlpha = tinted?.Color.A ?? 1;
            return this;
        }

        public void Take(Pose pose, int index)
        {
            if (Driven.Contains(Channel.X) || Driven.Contains(Channel.Y))
                body.LocalPosition = rest.Position + pose.Offset(index).XYZ;
            if (Driven.Contains(Channel.Angle))
                body.LocalAngle = rest.Angle + pose[index, Channel.Angle];
            if (Driven.Contains(Channel.ScaleX) || Driven.Contains(Channel.ScaleY))
                body.LocalScale = rest.Scale * pose.Scale(index).WithZ(1);
            if (Driven.Contains(Channel.Alpha))
                tinted?.Color = tinted.Color.WithAlpha(pose[index, Channel.Alpha]);
        }

        SceneObject? Search(SceneObject under) => under.Children
            .Select(child => child.Name == name ? child : Search(child))
            .FirstOrDefault(found => found is not null);
    }
}
