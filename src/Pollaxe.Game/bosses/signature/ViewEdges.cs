using Pollaxe.Play;

namespace Pollaxe.Bosses.Signature;

/// <summary>The middles of the view's four edges, where the signs of things from outside are shown.</summary>
readonly record struct ViewEdges(Vector2 Center, Vector2 Half)
{
    public static ViewEdges Now =>
        new(Camera.Current.SceneObject.Position.XY, new Vector2(Camera.Current.Aspect, 1) * Camera.Current.HalfHeight);

    public void Alert(bool top, bool bottom, bool left, bool right)
    {
        Alert(top, Vector2.UnitY);
        Alert(bottom, -Vector2.UnitY);
        Alert(left, -Vector2.UnitX);
        Alert(right, Vector2.UnitX);
    }

    void Alert(bool wanted, Vector2 side)
    {
        if (wanted)
            GameplayController.Instance.SpawnAlert((Center + side * Half).XYZ);
    }
}
