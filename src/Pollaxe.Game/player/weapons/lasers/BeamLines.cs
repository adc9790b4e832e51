namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>What beams and bolts do alike with the straight line that draws them.</summary>
public static class BeamLines
{
    /// <summary>The object's line, made one of two points in the world.</summary>
    public static LineRenderer StraightLine(this SceneObject beam)
    {
        var line = beam.Require<LineRenderer>();
        (line.PointCount, line.InWorld) = (2, true);
        return line;
    }

    /// <summary>How far it is along the object's up axis to that height.</summary>
    public static float RangeTo(this SceneObject beam, float y) => (y - beam.Position.Y) / beam.Up.Y;

    /// <summary>The right-hand corner of the screen's top edge for 1, and else of its bottom edge.</summary>
    public static Vector2 CornerAhead(int isUp) =>
        (isUp == 1 ? GameController.instance.topRightScreen : GameController.instance.botRightScreen).XY;

    public static void Span(this LineRenderer line, Vector3 from, Vector3 to) =>
        (line.Points[0], line.Points[1]) = (from, to);

    public static void SetWidth(this LineRenderer line, float width) => line.StartWidth = line.EndWidth = width;

    /// <summary>Repeats the picture once for each of its own heights in that many pixels.</summary>
    public static void TileOver(this LineRenderer line, float pixels) =>
        line.Tiling = pixels / line.Look.Picture?.Region.Height;
}
