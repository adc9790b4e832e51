namespace Pollaxe.Enemies;

/// <summary>One kind of enemy: what the pooled enemy is dressed in when it spawns.</summary>
[SharedByCopies]
public sealed class EnemyDatabase
{
    /// <summary>Reported at its death. The daily mission counts by it.</summary>
    public int ID;

    /// <summary>Never share one between records: the pose and pace below are applied only when it changes.</summary>
    public RigData? _skeData;

    public float timeScaleSkeAnimation = 1;
    public Vector3 localEulerAngles;
    public Vector3 localScale = Vector3.One;
    public Vector3 localPosHealthBar = new(0, -0.27f, 0);
    public bool LookOnMove = true;

    /// <summary>Before the group's multiplier and the difficulty.</summary>
    public float HP;

    /// <summary>Not what a kill is worth: that is the enemy template's own score.</summary>
    public int score;

    public float bulletSpeed;

    /// <summary>The angles that it turns to at the end of a flight.</summary>
    public Vector3 rotationOnHouse;
}
