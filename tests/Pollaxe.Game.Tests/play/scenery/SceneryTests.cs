using Pollaxe.Content;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Scenery;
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
        background.ActiveOneBackground(-1);
        Assert.Same(last, background.sBG.Sprite);
        background.ActiveOneBackground(9);
        Assert.NotSame(last, background.sBG.Sprite);

        game.Step();
        var flock = Scenes.Find<BackgroundVodeded>()!.vodededs;
        var setOut = flock.Select(vodeded => vodeded.Position).ToArray();
        // Small far things, which could pass for something near, stay out of the HUD as the flock does.
        Renderer[] farThings =
        [
            .. flock.Select(vodeded => vodeded.Require<Rig>()),
            .. background.SceneObject.GetAllInTree<SpriteRenderer>()
                .Where(sprite => sprite.SceneObject.Name == "FarMoon"),
        ];
        Assert.Equal(2, farThings.Length - flock.Length);
        // Over a whole lap of the flock, none shows where the HUD's panels and buttons are.
        var seen = new HashSet<SceneObject>();
        for (var moment = 0; moment < 80; moment++)
        {
            game.Run(0.25f);
            foreach (var shape in farThings.Where(shape => ((ITinted)shape).Color.A > 0))
            {
                var span = shape.Bounds!.Value;
                Assert.InRange(span.Min.Y, OpenSky.Bottom, OpenSky.Top);
                Assert.InRange(span.Max.Y, OpenSky.Bottom, OpenSky.Top);
                seen.Add(shape.SceneObject);
            }
        }
        Assert.Single(Scenes.FindAll<BackgroundObjectParent>());
        Assert.All(flock, vodeded => Assert.True(vodeded.Exists()));
        Assert.NotEmpty(seen);
        Assert.All(flock.Zip(setOut), pair => Assert.NotEqual(pair.Second.Y, pair.First.Position.Y));
        Assert.Contains(Scenes.FindAll<DecorMove>(), mote => MathF.Abs(mote.SceneObject.Position.Y) < 4);
    }

    [Fact]
    public void EverySkyShowsLandmarksThatNoOtherSkyShows()
    {
        Playthrough.AtRange();
        string[] tiles = ["FarStars", "Nebula", "NearStars"];
        var landmarks = Palettes.Sky.All.Select(sky => Backdrop.Layers(sky)
            .GetAllInTree<SpriteRenderer>().Select(picture => picture.Sprite!.Name.Split('.')[1])
            .Except([.. tiles, "Moon"]).ToArray()).ToArray();

        // Moons come in each sky's colours; nothing else, such as a drift of rocks, is seen in two skies.
        Assert.All(landmarks, Assert.NotEmpty);
        Assert.Equal(landmarks.Sum(marks => marks.Length), landmarks.SelectMany(marks => marks).Distinct().Count());
    }

    [Fact]
    public void ATrackingCameraSnapsToItsTargetAndThenStaysInItsBox()
    {
        var game = Playthrough.AtRange();
        var target = Playthrough.PlaceDummy(new(1, 1)).SceneObject;
        var camera = Camera.Current.SceneObject;
        camera.Add(new TrackingCamera { speed = 100, bounded = true, bounds = new(default, new(2, 0, 9)) });
        game.Step();
        Assert.Equal(new(1, 1, -1), camera.Position);
        target.Position = new(5, 5, 0);
        game.Step();
        Assert.Equal(new(2, 0, -1), camera.Position);
    }
}
