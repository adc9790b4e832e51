namespace Pollaxe.Engine.Tests.Core;

/// <summary>What the witnesses of a test have seen, in order: those of a copied tree too.</summary>
[SharedByCopies]
sealed class Diary
{
    readonly List<string> lines = [];

    public void Add(string line) => lines.Add(line);

    /// <summary>An object with a witness of the same name.</summary>
    public SceneObject Object(string name, params SceneObject[] children) =>
        new SceneObject(name, new Witness(this)).With(children);

    /// <summary>Hands over the lines so far, only those of the given hooks if any are named, and forgets all.</summary>
    public string Take(params string[] hooks)
    {
        var taken = string.Join(' ', lines.Where(line => hooks.Length == 0 || hooks.Contains(line.Split('.')[^1])));
        lines.Clear();
        return taken;
    }
}

/// <summary>Records each of its hooks as "object.Hook", and then does what a test has set for it.</summary>
sealed class Witness(Diary diary) : Component
{
    public Dictionary<string, Action<SceneObject>> Reactions { get; } = [];

    protected override void Created() => Note("Created");

    protected override void Activated() => Note("Activated");

    protected override void Started() => Note("Started");

    protected override void FixedStep() => Note("FixedStep");

    protected override void Frame() => Note("Frame");

    protected override void LateFrame() => Note("LateFrame");

    protected override void BecameInvisible() => Note("BecameInvisible");

    protected override void Deactivated() => Note("Deactivated");

    protected override void Destroyed() => Note("Destroyed");

    protected override void ApplicationPaused(bool paused) => Note(paused ? "Paused" : "Resumed");

    protected override void SceneLoaded(int position) => Note($"Loaded{position}");

    void Note(string hook)
    {
        diary.Add($"{SceneObject.Name}.{hook}");
        Reactions.GetValueOrDefault(hook)?.Invoke(SceneObject);
    }
}

static class Witnessing
{
    public static SceneObject On(this SceneObject self, string hook, Action<SceneObject> reaction)
    {
        self.Require<Witness>().Reactions[hook] = reaction;
        return self;
    }

    public static Routine? Run(this SceneObject self, IEnumerator steps) => self.Require<Witness>().StartRoutine(steps);
}
