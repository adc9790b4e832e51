/*
 * Checks which contacts are reported, to whom and in what order. Place puts an object with a
 * collider and a Listener into the scene, at the origin unless a test moves it, so that objects
 * overlap from the start. The listeners write to one shared list, which Step clears, fills by one
 * step of the game and returns as lines such as "ship enter shot". A contact is reported as enter
 * on the first step, as stay while it lasts and as exit once it is over.
 */
namespace Pollaxe.Engine.Tests;

public class ContactTests
{
    const int Ships = 9, Shots = 12, Ghosts = 3;

    readonly List<string> heard = [];

    [Fact]
    public void EnterStayAndExitReachBothObjectsButNoParentAndNoOtherLayer()
    {
        var parent = new SceneObject("parent", new Listener(heard)).EnterScene();
        Place("ship", Ships).SetParent(parent);
        var shot = Place("shot", Shots);
        Place("ghost", Ghosts);
        Assert.Equal(["ship enter shot", "shot enter ship"], Step());

        // A disabled listener goes on hearing, whereas a disabled collider ends the contact with
        // one exit for both.
        shot.Require<Listener>().Enabled = false;
        Assert.Equal(["ship stay shot", "shot stay ship"], Step());

        shot.Require<Collider>().Enabled = false;
        Assert.Equal(["ship exit shot", "shot exit ship"], Step());
        Assert.Empty(Step());
    }

    [Fact]
    public void WhatIsDespawnedInAPassNeitherHearsNorIsHeardAgain()
    {
        var shot = Place("shot", Shots);
        // The shot is switched off in the middle of the pass, after its contact with first, so its
        // contact with second is never reported.
        Place("first", Ships).Require<Listener>().Entered = other => other.SceneObject.Active = false;
        Place("second", Ships);
        Assert.Equal(["shot enter first", "first enter shot"], Step());

        Assert.DoesNotContain(Step(), line => line.StartsWith("shot"));
        Assert.False(shot.Active);
    }

    [Fact]
    public void AnObjectBackFromItsPoolEntersAfresh()
    {
        Place("ship", Ships);
        var shot = Place("shot", Shots);
        Step();
        shot.Active = false;
        shot.Active = true;
        // Off and on again between two steps still breaks the contact. The ship hears the exit,
        // the shot does not, and then both hear a new enter.
        Assert.Equal(["ship exit shot", "ship enter shot", "shot enter ship"], Step());
    }

    [Fact]
    public void ContactsAndBodiesStandStillAtTimeScaleZero()
    {
        Time.Scale = 0;
        Place("ship", Ships);
        var shot = Place("shot", Shots).With(new Body { Velocity = Vector2.Up });
        Assert.Empty(Step());
        Near.At(0, 0, shot);
    }

    [Fact]
    public void ACrowdOfOneLayerMeetsExactlyAsItsDistancesSay()
    {
        LayerPairs.Allow(Ships, Ships);
        var crowd = Enumerable.Range(0, 203).Select(i => Place($"{i}", Ships)).ToList();
        for (var round = 0; round < 3; round++)
        {
            // The crowd shrinks, to leave stale bounds behind its end.
            crowd.TakeLast(37).ToList().ForEach(gone => gone.DestroyNow());
            crowd.RemoveAll(member => !member.Exists());
            crowd.ForEach(member => member.Position = (Rand.Rules.InUnitCircle * 8).XYZ);
            // Circles of radius 0.5 touch up to a distance of 1. Each pair is listed both ways
            // round, because both sides hear it.
            var expected =
                from a in crowd
                from b in crowd
                where a != b && Vector3.Distance(a.Position, b.Position) <= 1
                select $"{a} {b}";
            // An exit tells of a pair from the round before, while enter and stay both mean
            // touching now.
            var touching = Step().Select(line => line.Split(' ')).Where(words => words[1] != "exit");
            Assert.Equal(expected.Order(), touching.Select(words => $"{words[0]} {words[2]}").Order());
        }
    }

    /// <summary>
    /// The cases that do not touch have overlapping bounds, so bounds alone would give the wrong
    /// answer. Two circles 0.8 apart on both axes are 1.13 apart, more than their radii of 0.5
    /// together. In the cup, a circle at (0, 1) hangs in the notch, while one at (0, -3) lies
    /// wholly inside the solid base and counts as touching.
    /// </summary>
    [Theory]
    [InlineData("circle", "circle", 1f, 0, 0, true)]
    [InlineData("circle", "circle", 0.8f, 0.8f, 0, false)]
    [InlineData("circle", "bar", 1.5f, 1.5f, 45, true)]
    [InlineData("circle", "bar", 1.5f, 1.5f, -45, false)]
    [InlineData("bar", "bar", 0, 1, 90, true)]
    [InlineData("bar", "bar", 2.5f, 0.2f, 0, true)]
    [InlineData("bar", "bar", 3, 0, -45, false)]
    [InlineData("cup", "circle", 0, 1, 0, false)]
    [InlineData("cup", "circle", 0, -3, 0, true)]
    [InlineData("cup", "bar", 0, 2, 90, false)]
    [InlineData("cup", "bar", 0, -3, 0, true)]
    public void ShapesTouchByTheirOutlines(string first, string second, float x, float y, float angle, bool touch)
    {
        Place("a", Ships, Make(first));
        var other = Place("b", Shots, Make(second));
        (other.Position, other.Angle) = (new(x, y, 0), angle);
        Assert.Equal(touch, Step().Length > 0);

        static Collider Make(string shape) => shape switch
        {
            "circle" => new CircleCollider(),
            "bar" => new BoxCollider { Size = new(4, 0.2f) },
            _ => new PolygonCollider
            {
                Points =
                    [new(-4, 4), new(-4, -5), new(4, -5), new(4, 4), new(1, 4), new(1, -1), new(-1, -1), new(-1, 4)],
            },
        };
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(-2, 1, true)]
    [InlineData(-2, 0, false)]
    [InlineData(0, 1, false)]
    public void AColliderFollowsItsScaleAndHasNoAreaAtZero(float scaleX, float height, bool touch)
    {
        // The circle spans x from -5 to -1. At scale 1 the box lies from 1.5 to 2.5, and at -2 it
        // is mirrored and widened to reach from -5 to -3, inside the circle.
        Place("ship", Ships, new CircleCollider { Offset = new(-3, 0), Radius = 2 });
        var shot = Place("shot", Shots, new BoxCollider { Offset = new(2, 0), Size = new(1, height) });
        shot.LocalScale = new(scaleX, 1, 0);
        Assert.Equal(touch, Step().Length > 0);
    }

    SceneObject Place(string name, int layer, Collider? collider = null)
    {
        // Ghosts are left out of the allowed pairs, so an object on that layer meets nobody.
        LayerPairs.Allow(Ships, Shots);
        collider ??= new CircleCollider();
        return new SceneObject(name, collider, new Listener(heard)) { Layer = layer }.EnterScene();
    }

    string[] Step()
    {
        heard.Clear();
        game.Step();
        // Returned as a copy, because the next call clears the list.
        return [.. heard];
    }

    sealed class Listener(List<string> heard) : Component
    {
        public Action<Collider>? Entered { get; set; }

        protected override void ContactEntered(Collider other)
        {
            // The line is written before the handler runs, so that a handler which switches an
            // object off cannot change the order heard.
            Hear("enter", other);
            Entered?.Invoke(other);
        }

        protected override void ContactStayed(Collider other) => Hear("stay", other);

        protected override void ContactExited(Collider other) => Hear("exit", other);

        void Hear(string phase, Collider other) => heard.Add($"{SceneObject.Name} {phase} {other.SceneObject.Name}");
    }
}
