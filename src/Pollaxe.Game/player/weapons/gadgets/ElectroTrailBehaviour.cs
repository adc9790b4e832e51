namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>Draws a line along the way that its anchor has come.</summary>
public sealed class ElectroTrailBehaviour : BaseFollowerBehaviour
{
    /// <summary>In the world.</summary>
    public required LineRenderer line;

    /// <summary>The distance between the nodes that it leaves behind, and how many of them it keeps.</summary>
    public float segmentLength = 5;

    public int maxNode = 10;

    readonly List<Vector3> positionList = [];

    protected override void OnInit()
    {
        positionList.Clear();
        positionList.AddRange(SceneObject.Position, SceneObject.Position);
        line.PointCount = positionList.Count;
        line.Points.Fill(SceneObject.Position);
    }

    protected override void OnUpdateStep()
    {
        base.OnUpdateStep();
        var here = SceneObject.Position;
        if (Vector3.Distance(here, positionList[^1]) >= segmentLength)
        {
            positionList.Add(here);
            if (positionList.Count > maxNode)
                positionList.RemoveAt(0);
        }
        line.PointCount = positionList.Count + 1;
        positionList.CopyTo(line.Points);
        line.Points[^1] = here;
    }
}
