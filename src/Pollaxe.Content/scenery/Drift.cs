namespace Pollaxe.Content.Scenery;

/// <summary>Sinks steadily along a track centred on its parent, and comes in again at the top.</summary>
public sealed class Drift(float speed, float track) : Component
{
    protected override void Frame()
    {
        var place = SceneObject.LocalPosition;
        place.Y = Maths.Repeat(place.Y - speed * Time.Delta + track / 2, track) - track / 2;
        SceneObject.LocalPosition = place;
    }
}
