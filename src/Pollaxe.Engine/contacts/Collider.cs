namespace Pollaxe.Engine.Contacts;

/// <summary>
/// A trigger area that follows its object's pose. While it is enabled, the components of its own object hear of the
/// colliders it touches, and casts find it.
/// </summary>
public abstract class Collider : Component
{
    static uint lastVisit;

    Roster<Collider>.Seat? seat;

    private protected Collider() { }

    /// <summary>From the object's position, in its own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright box around the area in the world; null if it has none and so touches nothing.</summary>
    public Rect? Bounds => Measure(out var bounds) ? bounds : null;

    internal static Roster<Collider> Active { get; } = new();

    /// <summary>
    /// Numbers its present stay in the scene, so that it comes out of a pool with no contacts; 0 outside.
    /// </summary>
    internal uint Visit { get; private set; }

    /// <summary>The area as it was last measured.</summary>
    internal abstract Shape Shape { get; }

    /// <summary>Brings <see cref="Shape"/> up to the object's pose. False if there is no area.</summary>
    internal bool Measure(out Rect bounds)
    {
        var matrix = SceneObject.FlatMatrix;
        bounds = default;
        return matrix.GetDeterminant() != 0 && Measure(matrix, out bounds);
    }

    private protected abstract bool Measure(in Matrix3x2 matrix, out Rect bounds);

    private protected override void Enlist()
    {
        Visit = ++lastVisit;
        (seat ??= new(this)).Join(Active);
    }

    private protected override void Delist()
    {
        Visit = 0;
        seat?.Leave();
    }
}
