namespace Pollaxe.Core.Components;

/// <summary>Shows a random one of its pieces each time it is shown.</summary>
public sealed class RandomTestri : Component
{
    public required SceneObject[] tetrisObj;
    public int random;

    protected override void Activated()
    {
        foreach (var piece in tetrisObj)
            piece.Active = false;
        random = Rand.Range(0, tetrisObj.Length);
        tetrisObj[random].Active = true;
    }
}
