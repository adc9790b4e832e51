using Pollaxe.Engine.Tweens;

namespace Pollaxe.Engine;

/// <summary>
/// How much the game holds at a moment: objects in every scene (pooled and kept ones too), running routines, timers
/// and tweens. A game that plays on with the same census leaks nothing.
/// </summary>
public readonly record struct Census(int Objects, int Routines, int Timers, int Tweens)
{
    public static Census Take()
    {
        var objects = 0;
        foreach (var root in Scenes.RootRoster)
            objects += Count(root);
        return new(objects, Routine.RunningCount, Engine.Timers.Count, TweenRunner.Count);
    }

    static int Count(SceneObject parent)
    {
        var count = 1;
        for (var i = 0; i < parent.ChildCount; i++)
            count += Count(parent.Child(i));
        return count;
    }
}
