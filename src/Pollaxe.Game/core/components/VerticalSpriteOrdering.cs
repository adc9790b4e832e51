namespace Pollaxe.Core.Components;

/// <summary>Orders its sprite by height, so that what is lower on the screen is drawn on top.</summary>
public sealed class VerticalSpriteOrdering : Component
{
    public float orderMultiplier = 100;
    public int orderOffset;

    /// <summary>Off, the order follows the object frame by frame.</summary>
    public bool isStatic = true;

    SpriteRenderer Renderer => field ??= SceneObject.Require<SpriteRenderer>();

    public void UpdateSortOrder() => Renderer.Order = orderOffset + (int)(-SceneObject.Position.Y * orderMultiplier);

    protected override void Started() => UpdateSortOrder();

    protected override void Activated()
    {
        if (!isStatic)
            StartRoutine(KeepOrdered());
    }

    IEnumerator KeepOrdered()
    {
        while (true)
        {
            yield return Yielders.EndOfFrame;
            if (!Enabled || isStatic)
                yield break;
            UpdateSortOrder();
        }
    }
}
