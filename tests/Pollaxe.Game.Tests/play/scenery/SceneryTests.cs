/*
 * Checks what lies behind the fight: the background picture, its drifting flock, moons and dust,
 * the look of each zone, and the camera. Backgrounds are built from the arena template, entered
 * into the scene and switched by number, then inspected through the sprites in their tree. Sprite
 * names carry meaning here, since the tests tell air, moons and landmarks apart by the parts of
 * the name.
 */
using Pollaxe.Content;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Scenery;
using Pollaxe.Content.Tables;
using Pollaxe.Play.Cameras;
using Pollaxe.Play.Scenery;

namespace Pollaxe.Tests.Play.Scenery;

public class SceneryTests
{
    [Fact]
    public void TheSkyFollowsItsNumberAndItsDustAndFarFlockKeepFalling()
    {
        var game = Playthrough.AtRange();
        var background = Arena.Background();
        background.SceneObject.EnterScene();
        var last = Art.Backgrounds.Sky[Palettes.Sky.All[8]];

        background.ActiveOneBackground(8);
        // After number 8, -1 must still show sky 8, while 9 must show a different one.
        background.ActiveOneBackground(-1);
        Assert.Same(last, background.sBG.Sprite);
        background.ActiveOneBackground(9);
        Assert.NotSame(last, background.sBG.Sprite);

        game.Step();
        var flock = Scenes.Find<BackgroundVodeded>()!.vodededs;
        // ToArray stores the positions now. Left as a lazy query, it would read them at the end
        // and compare the flock with itself.
        var setOut = flock.Select(vodeded => vodeded.Position).ToArray();
        // Small far things, which could pass for something near, stay out of the HUD as the flock does.
        Renderer[] farThings =
        [
            .. flock.Select(vodeded => vodeded.Require<Rig>()),
            .. background.SceneObject.GetAllInTree<SpriteRenderer>()
                .Where(sprite => sprite.Sprite!.Name.StartsWith("Backgrounds.Moon.")),
        ];
        // Pins the number of moons, so a renamed sprite that slips through the name filter is
        // noticed.
        Assert.Equal(3, farThings.Length - flock.Length);
        // Over a whole lap of the flock, none shows where the HUD's panels and buttons are.
        var seen = new HashSet<SceneObject>();
        // 80 rounds of 0.25 seconds watch the sky for 20 seconds.
        for (var moment = 0; moment < 80; moment++)
        {
            game.Run(0.25f);
            // Shapes that are fully transparent may be anywhere. Those checked are collected in
            // seen, which must not end up empty, or the range checks never ran.
            foreach (var shape in farThings.Where(shape => ((ITinted)shape).Color.A > 0))
            {
                var span = shape.Bounds!.Value;
                Assert.InRange(span.Min.Y, OpenSky.Bottom, OpenSky.Top);
                Assert.InRange(span.Max.Y, OpenSky.Bottom, OpenSky.Top);
                seen.Add(shape.SceneObject);
            }
        }
        // Three switches of background must leave one parent in the scene, not a pile of them.
        Assert.Single(Scenes.FindAll<BackgroundObjectParent>());
        Assert.All(flock, vodeded => Assert.True(vodeded.Exists()));
        Assert.NotEmpty(seen);
        Assert.All(flock.Zip(setOut), pair => Assert.NotEqual(pair.Second.Y, pair.First.Position.Y));
        // Dust near the middle of the screen after 20 seconds shows that it is still being
        // supplied.
        Assert.Contains(Scenes.FindAll<DecorMove>(), mote => MathF.Abs(mote.SceneObject.Position.Y) < 4);
    }

    [Fact]
    public void EveryZoneFliesUnderAirAndLandmarksOfItsOwn()
    {
        var game = Playthrough.AtRange();
        var zones = Enumerable.Range(1, Balance.Zones).Select(SkyOfZone).ToArray();

        Assert.Equal(Balance.Zones, zones.Select(zone => zone.Air).Distinct().Count());
        // Moons come in the air's colours; every other landmark is seen in one zone alone, and each zone has one.
        var shapes = zones.Select(zone => zone.Landmarks.Except(["Moon"]).ToArray()).ToArray();
        Assert.All(shapes, Assert.NotEmpty);
        // Except has already dropped repeats within a zone, so the two counts agree only when no
        // two zones share a landmark. Zones with A, B and with B would give 3 against 2.
        Assert.Equal(shapes.Sum(shape => shape.Length), shapes.SelectMany(shape => shape).Distinct().Count());
        Assert.Contains("RingedPlanet", shapes[0]);
        Assert.Contains("Wreck", shapes[0]);
        // The endless run and the boss mode, under the first zone's picture, fly under the first zone's sky.
        Assert.Same(ZoneSkies.Of(1), ZoneSkies.Over(Palettes.Sky.Harbour, zone: 15));

        (string Air, string[] Landmarks) SkyOfZone(int zone)
        {
            GameUtils.currentZone = zone;
            var background = Arena.Background();
            background.SceneObject.EnterScene();
            var level = LevelTable.Campaign.listLevel.First(level => level.zoneIndex == zone);
            background.ActiveOneBackground(level.backgroundID);
            game.Step();
            // Single throws unless the tree shows exactly one kind of nebula, so a zone with none
            // or two fails here.
            var air = background.SceneObject.GetAllInTree<SpriteRenderer>().Select(sprite => sprite.Sprite!.Name)
                .Distinct().Single(name => name.StartsWith("Backgrounds.Nebula."));
            // The second part of the sprite's name is the kind, as Moon in Backgrounds.Moon. A
            // drifting object without a sprite renderer gives null, which OfType drops.
            var landmarks = background.SceneObject.GetAllInTree<Drift>()
                .Select(drift => drift.SceneObject.Get<SpriteRenderer>()?.Sprite!.Name.Split('.')[1])
                .OfType<string>().ToArray();
            // Removed at once, so the next zone's search starts without this background.
            background.SceneObject.DestroyNow();
            return (air, landmarks);
        }
    }

    [Fact]
    public void ATrackingCameraSnapsToItsTargetAndThenStaysInItsBox()
    {
        var game = Playthrough.AtRange();
        var target = Playthrough.PlaceDummy(new(1, 1)).SceneObject;
        var camera = Camera.Current.SceneObject;
        camera.Add(new TrackingCamera { speed = 100, bounded = true, bounds = new(default, new(2, 0, 9)) });
        game.Step();
        // The first step lands on the target and ignores the box: y becomes 1 although the box
        // ends at 0. The camera keeps its own depth of -1.
        Assert.Equal(new(1, 1, -1), camera.Position);
        target.Position = new(5, 5, 0);
        game.Step();
        // From now on the box holds: a target at (5, 5) is cut back to (2, 0). The speed of 100 is
        // high enough to get there in one step.
        Assert.Equal(new(2, 0, -1), camera.Position);
    }
}
