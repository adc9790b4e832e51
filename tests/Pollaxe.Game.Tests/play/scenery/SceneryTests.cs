using Pollaxe.Content;
using Pollaxe.Content.Combat;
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
        game.Run(20);
        Assert.Single(Scenes.FindAll<BackgroundObjectParent>());
        Assert.Equal(9, flock.Count(vodeded => vodeded.Exists()));
        Assert.All(flock.Zip(setOut), pair => Assert.NotEqual(pair.Second.Y, pair.First.Position.Y));
        Assert.Contains(Scenes.FindAll<DecorMove>(), mote => MathF.Abs(mote.SceneObject.Position.Y) < 4);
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
