/*
 * Checks how scenes replace each other, what is kept across a change or a closing, and how
 * resources are looked up. Most tests begin with EnterHome, which registers three scenes, enters
 * the first and empties the diary. A load only takes effect at the end of a frame, so the tests
 * ask for it, step, and then compare the current scene's name or the order of the hooks.
 */
namespace Pollaxe.Engine.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// The hooks to compare over a scene change. The number after Loaded is the scene's position,
    /// so Loaded2 would give away a visit to the Shop.
    /// </summary>
    static readonly string[] Life = ["Created", "Started", "Deactivated", "Destroyed", "Loaded1", "Loaded2"];

    readonly Diary diary = new();

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneWakesAndKeptObjectsAreTold()
    {
        EnterHome();
        diary.Object("root").EnterScene().KeepAcrossScenes();
        diary.Object("litter").On("Destroyed", _ => diary.Object("sparks").EnterScene()).EnterScene();
        game.Step();
        diary.Take();

        Scenes.Load("Shop");
        // The later request replaces the earlier one: position 1 is the Level, and the Shop is
        // never built.
        Scenes.Load(1);
        Assert.Equal("Home", Scenes.CurrentName);
        game.Step(2);

        // The sparks are made while the old scene is being torn down, so they go with it before
        // the Level is created, without ever being Started. The kept root hears of the new scene
        // before that scene's first Started.
        Assert.Equal(
            "Home.Deactivated litter.Deactivated Home.Destroyed litter.Destroyed "
            + "sparks.Created sparks.Deactivated sparks.Destroyed Level.Created root.Loaded1 Level.Started",
            diary.Take(Life));
    }

    [Fact]
    public void WhatAStartedHookMakesIsStartedBeforeTheLoadItAskedFor()
    {
        EnterHome();
        diary.Object("gate").On("Started", _ =>
        {
            diary.Object("root").EnterScene();
            Scenes.Load("Level");
        }).EnterScene();

        game.Step();

        // The root is made during the gate's Started and still gets its own in the same frame,
        // ahead of the load.
        Assert.Equal("gate.Started root.Started", diary.Take("Started"));
        Assert.Equal("Level", Scenes.CurrentName);
    }

    [Fact]
    public void AHeldLoadLeavesTheOldSceneRunning()
    {
        EnterHome();
        var load = Scenes.LoadWithProgress("Shop");
        load.Held = true;
        game.Step(10);
        // A held load stops at Ready however many frames pass; once released, it needs a single
        // step.
        Assert.Equal(("Home", SceneLoad.Ready), (Scenes.CurrentName, load.Progress));

        load.Held = false;
        game.Step();
        Assert.Equal(("Shop", 1f), (Scenes.CurrentName, load.Progress));
    }

    [Fact]
    public void ClosingTearsDownTheSceneThenTheKeptObjectsAndStoresWhatTheyWrite()
    {
        // Kept, because entering Home would otherwise destroy it. It enters before Home and is
        // still destroyed after it, so the order of closing does not follow the order of arrival.
        diary.Object("root").On("Destroyed", _ => Prefs.SetInt("LEFT_AT", 3)).EnterScene().KeepAcrossScenes();
        EnterHome();

        game.Restart();

        Assert.Equal("Home.Destroyed root.Destroyed", diary.Take("Destroyed"));
        // The value is written in the last hook of the closing, so storing has to come after the
        // hooks.
        Assert.Equal(3, game.Stored("LEFT_AT"));
    }

    [Fact]
    public void ResourcesAreSharedWhateverTheCaseAndAMissingOneIsAFault()
    {
        Resources.Add("Boxs/Confirm", () => new Template(() => diary.Object("box")));
        var template = Resources.Load<Template>("boxs/CONFIRM")!;

        Assert.Same(template, Resources.Load<Template>("Boxs/Confirm"));
        // Seen as one of its components, a template keeps the same identity.
        Assert.Same(template.Identity, template.As<Witness>().Identity);
        Assert.NotSame(template.Instantiate(), template.Instantiate());
        Assert.Null(Resources.Load<Template>("Boxs/Absent"));
        game.ExpectFaults("Boxs/Absent");
    }

    void EnterHome()
    {
        // The order of the names sets the positions 0, 1 and 2 that Load and the Loaded hooks use.
        // Each scene holds one object of its own name, so the diary shows which scene woke or
        // went.
        Scenes.Add(((string[])["Home", "Level", "Shop"]).Select(name => new Scene(name, () => [diary.Object(name)])));
        Scenes.Load(0);
        game.UntilScene("Home");
        diary.Take();
    }
}
