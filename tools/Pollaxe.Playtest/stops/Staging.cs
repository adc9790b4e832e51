namespace Pollaxe.Playtest.Stops;

/// <summary>Puts loose things on an empty stage, for the stops that show art rather than play.</summary>
static class Staging
{
    public static Playthrough Night()
    {
        var game = Playthrough.Empty();
        Backdrop(Color.Hex(0x0B1230));
        return game;
    }

    /// <summary>Gives an empty stage a main camera over a background of this colour.</summary>
    public static void Backdrop(Color colour) =>
        Camera.Standard().EnterScene().Require<Camera>().Background = colour;

    public static T Place<T>(T renderer, Vector2 at, float scale = 1, float angle = 0) where T : Renderer
    {
        var obj = new SceneObject(typeof(T).Name, renderer);
        (obj.LocalPosition, obj.LocalScale, obj.LocalAngle) = (at.XYZ, new(scale), angle);
        obj.EnterScene();
        return renderer;
    }

    public static void Caption(string text, Vector2 at) =>
        Place(new WorldText(text) { Style = new() { Size = 20, Outline = 2 }, Order = 1 }, at);

    /// <summary>The middle of a cell, when the view is divided evenly and filled row by row from the top.</summary>
    public static Vector2 Cell(int index, int columns, int rows) => Camera.Current.ViewportToWorld(
        new((index % columns + 0.5f) / columns, 1 - (index / columns + 0.5f) / rows));

    /// <summary>An effect held at a moment of its run.</summary>
    public static ParticleEmitter Frozen(this ParticleEmitter emitter, float seconds)
    {
        emitter.Simulate(seconds);
        emitter.Pause();
        return emitter;
    }
}
