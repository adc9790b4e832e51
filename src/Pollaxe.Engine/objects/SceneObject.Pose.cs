using System.Runtime.CompilerServices;

namespace Pollaxe.Engine;

// The world matrix is worked out on demand. Most things only move, so its translation goes stale apart from the rest.
// Layouts arrange late (see Layout), so a position is brought up to date before it is read or written.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    bool translationStale;
    bool basisStale;
    bool isOrigin = true;

    // How many layouts that are due lie on it or below it: on a root, whether a read in its tree must arrange first.
    int layoutsDue;

    public Vector3 LocalPosition
    {
        get
        {
            ArrangeLayouts();
            return localPosition;
        }
        set
        {
            ArrangeLayouts();
            localPosition = value;
            InvalidateTranslation();
        }
    }

    /// <summary>The local position as it stands, with layouts left as they are: for the layouts and widgets.</summary>
    internal Vector3 LaidPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateTranslation();
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            ArrangeLayouts();
            return localRotation;
        }
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get
        {
            ArrangeLayouts();
            return localScale;
        }
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        // In the world's own space it is the local one, and the turn need not be worked out for it.
        get
        {
            ArrangeLayouts();
            return Parent is null || Parent.IsOrigin ? localPosition : WorldMatrix.Translation;
        }
        set
        {
            ArrangeLayouts();
            LocalPosition = Parent?.ToLocal(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            ArrangeLayouts();
            return WorldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.WorldRotation) * value;
    }

    /// <summary>Its scale times that of all its parents, axis by axis.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ArrangeLayouts();
            return ScaleInWorld;
        }
    }

    // For the engine's own use: layouts neither turn nor scale, so these need not arrange what is due first.
    Quaternion WorldRotation => Parent is null ? localRotation : Parent.WorldRotation * localRotation;

    Vector3 ScaleInWorld => Parent is null ? localScale : Parent.ScaleInWorld * localScale;

    /// <summary>The world turn about z in degrees, counter-clockwise; it reads back in [0, 360).</summary>
    public float Angle
    {
        get => Rotation.Angle;
        set => Rotation = Quaternion.AboutZ(value);
    }

    /// <summary>The turn about z against its parent; it reads back in [0, 360).</summary>
    public float LocalAngle
    {
        get => LocalRotation.Angle;
        set => LocalRotation = Quaternion.AboutZ(value);
    }

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>From its own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            ArrangeLayouts();
            if (translationStale)
                RefreshWorldMatrix();
            return ref world;
        }
    }

    /// <summary>From its own plane to the world as the camera sees it.</summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            // In the world's own space and turned in the plane, it follows from the local pose alone: a bullet's
            // contacts and its sprite need no world matrix. These are the very numbers that the matrix would hold.
            ArrangeLayouts();
            if ((Parent is null || Parent.IsOrigin) && TurnsInPlane(localRotation, out var sin, out var cos))
                return new(cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y,
                    localPosition.X, localPosition.Y);
            ref readonly var m = ref WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Whether its space is known to be the world's, as that of a mere holder of bullets is.</summary>
    bool IsOrigin
    {
        get
        {
            if (translationStale)
                RefreshWorldMatrix();
            return isOrigin;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An axis scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ArrangeLayouts();
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        if (!localRotation.IsIdentity)
            offset = Quaternion.Conjugate(localRotation).Rotate(offset);
        return localScale == Vector3.One ? offset : Unscale(offset, localScale);
    }

    /// <summary>Turns it further about its own z axis.</summary>
    public void Turn(float degrees) => Turn(Quaternion.AboutZ(degrees));

    /// <summary>Turns it further about its own axes.</summary>
    public void Turn(Quaternion turn) => LocalRotation = (localRotation * turn).Unit;

    /// <summary>Moves it along its own axes, whatever its scale.</summary>
    public void Advance(Vector3 step)
    {
        // Bullets take this step by the thousand; where nothing above is scaled, it needs no world matrix.
        if (Parent is null || Parent.IsOrigin || (Parent.Parent is null && Parent.localScale == Vector3.One))
        {
            ArrangeLayouts();
            localPosition += localRotation.Rotate(step);
            InvalidateTranslation();
        }
        else
            Position += Rotation.Rotate(step);
    }

    /// <summary>How many parents it has.</summary>
    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>Arranges the layouts of its tree that are due, if there are any in it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void ArrangeLayouts()
    {
        if (UI.Layout.AnyDue && TreeHasDueLayouts())
            UI.Layout.ArrangeDue(this);
    }

    bool TreeHasDueLayouts()
    {
        var root = this;
        while (root.Parent is { } parent)
            root = parent;
        return root.layoutsDue > 0;
    }

    /// <summary>Counts a layout on this object that falls due, or with -1 one that is arranged or dropped.</summary>
    internal void CountDueLayouts(int change)
    {
        for (var at = this; at is not null; at = at.Parent)
            at.layoutsDue += change;
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    void RestatePoseUnder(SceneObject? parent)
    {
        (localPosition, localRotation, localScale) = parent is null
            ? (Position, WorldRotation, ScaleInWorld)
            : (parent.ToLocal(Position), Quaternion.Conjugate(parent.WorldRotation) * WorldRotation,
                Unscale(ScaleInWorld, parent.ScaleInWorld));
    }

    // Whatever lies below a stale object is stale too, so a second change need not walk the tree again.
    void InvalidateTranslation()
    {
        if (translationStale)
            return;
        translationStale = true;
        if (hasChildren)
            for (var i = 0; i < children.Count; i++)
                children[i].InvalidateTranslation();
    }

    void InvalidatePose()
    {
        if (basisStale)
            return;
        basisStale = translationStale = true;
        if (hasChildren)
            for (var i = 0; i < children.Count; i++)
                children[i].InvalidatePose();
    }

    void RefreshWorldMatrix()
    {
        if (basisStale)
        {
            world = LocalBasis();
            if (Parent is { IsOrigin: false })
                world *= Parent.WorldMatrix;
        }
        world.Translation = Parent is { IsOrigin: false } ? Parent.ToWorld(localPosition) : localPosition;
        basisStale = translationStale = false;
        isOrigin = hasChildren && world.IsIdentity;
    }

    Matrix4x4 LocalBasis()
    {
        if (!TurnsInPlane(localRotation, out var sin, out var cos))
            return Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        return Matrix4x4.Create(
            new Vector4(cos, sin, 0, 0) * localScale.X,
            new Vector4(-sin, cos, 0, 0) * localScale.Y,
            new Vector4(0, 0, localScale.Z, 0),
            Vector4.UnitW);
    }

    /// <summary>The sine and cosine of a turn about z alone, from the half angle that the unit quaternion holds.</summary>
    static bool TurnsInPlane(in Quaternion rotation, out float sin, out float cos)
    {
        var (z, w) = (rotation.Z, rotation.W);
        (sin, cos) = (2 * z * w, 1 - 2 * z * z);
        return rotation is { X: 0, Y: 0 };
    }
}
