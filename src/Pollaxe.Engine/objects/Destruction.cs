using System.Runtime.InteropServices;

namespace Pollaxe.Engine;

/// <summary>The objects and components that wait to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    static readonly List<(Entity Victim, double SecondsLeft)> waiting = [];
    static readonly List<SceneObject> dueObjects = [];
    static readonly List<Component> dueComponents = [];

    public static void Schedule(Entity victim, float afterSeconds) => waiting.Add((victim, afterSeconds));

    public static void Flush()
    {
        // The hooks of one round may destroy more, and that too is gone within this frame.
        for (var elapsed = Time.Delta; TakeDue(elapsed); elapsed = 0)
        {
            foreach (var component in dueComponents)
                component.OrNull()?.SceneObject.Remove(component);
            SceneObject.DestroyTogether(CollectionsMarshal.AsSpan(dueObjects));
            dueComponents.Clear();
            dueObjects.Clear();
        }
    }

    static bool TakeDue(float elapsed)
    {
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var (victim, secondsLeft) = waiting[i];
            if (victim.IsGone)
                continue;
            if (secondsLeft - elapsed > Time.Slack)
                waiting[kept++] = (victim, secondsLeft - elapsed);
            else if (victim is SceneObject sceneObject)
                dueObjects.Add(sceneObject);
            else
                dueComponents.Add((Component)victim);
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
        return dueObjects.Count + dueComponents.Count > 0;
    }
}
