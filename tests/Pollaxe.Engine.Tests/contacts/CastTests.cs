/*
 * Casts rays, lines and circles against colliders placed on layer 8 and compares the hits with
 * points worked out by hand. No step of the game runs between placing, moving and casting, so the
 * casts have to see the colliders as they stand at the call.
 */
namespace Pollaxe.Engine.Tests;

public class CastTests
{
    static readonly LayerMask Targets = LayerMask.Of(8);

    [Fact]
    public void ARayHitsTheNearestOfItsMaskWhereItIsRightNow()
    {
        var ball = Place(new CircleCollider { Radius = 1 }, 0.6f, 5);
        var box = Place(new BoxCollider { Size = new(2, 2) }, 0, 9);
        // The next three lie on or behind the ray as decoys: a wrong layer, a disabled collider
        // and one at the back.
        Place(new CircleCollider(), 0, 1).SceneObject.Layer = 9;
        Place(new CircleCollider { Enabled = false }, 0, 2);
        Place(new BoxCollider(), 0, -2);
        // At x = 0 the ball's lower edge is at 5 - sqrt(1 - 0.36) = 4.2. The direction has length
        // 7, which must not stretch the distance.
        AssertHit(ball, new(0, 4.2f), new(-0.6f, -0.8f), Casts.Ray(default, new(0, 7), 100, Targets));

        box.SceneObject.Position = new(0, 3, 0);
        // The box now begins at y = 2, so a line that ends right there still hits and one that
        // ends at 1.9 does not.
        AssertHit(box, new(0, 2), Vector2.Down, Casts.Line(default, new(0, 2), Targets));
        Assert.Null(Casts.Line(default, new(0, 1.9f), Targets));

        box.SceneObject.LocalScale = new(-1, 1, 1);
        AssertHit(box, new(1, 3), Vector2.Right, Casts.Ray(new(5, 3), Vector2.Left, float.PositiveInfinity, Targets));
    }

    [Fact]
    public void ARayThatStartsInsideHitsAtItsOriginAndOneOfNoLengthHitsNothing()
    {
        var box = Place(new BoxCollider(), 0, 0);
        // From inside there is no edge to take a normal from, so it points against the ray.
        AssertHit(box, new(0.1f, 0), Vector2.Down, Casts.Ray(new(0.1f, 0), Vector2.Up, 5, Targets));
        Assert.Null(Casts.Ray(default, Vector2.Up, -1, Targets));
        Assert.Null(Casts.Line(default, default, Targets));
    }

    [Fact]
    public void AnOverlapFindsTheActiveCollidersThatTouchTheCircle()
    {
        var near = Place(new BoxCollider(), 2.4f, 0);
        var around = Place(new CircleCollider { Radius = 9 }, 0, 0);
        Place(new BoxCollider(), 2, 2);
        Place(new BoxCollider(), 0, 0).SceneObject.Active = false;
        // The list handed in already holds around. It is emptied before it is filled, or around
        // would come twice.
        Assert.Equal([near, around], Casts.OverlapAll(default, 2, Targets, [around]));
        Assert.Same(around, Casts.Overlap(default, 1, Targets));
        Assert.Null(Casts.Overlap(default, 0, Targets));
    }

    static Collider Place(Collider collider, float x, float y)
    {
        new SceneObject("Target", collider) { Layer = 8, Position = new(x, y, 0) }.EnterScene();
        return collider;
    }

    static void AssertHit(Collider collider, Vector2 point, Vector2 normal, Hit? actual)
    {
        var hit = Assert.NotNull(actual);
        Assert.Same(collider, hit.Collider);
        Near.Equal(point, hit.Point);
        Near.Equal(normal, hit.Normal);
    }
}
