/*
 * Checks that a scene with hand-placed levels plays the active one with the developer aids, and
 * that an ordinary level lacks them. Build assembles the game root, marked as a test level, a
 * LevelTestController and two placed levels ahead of the usual level scene.
 */
using Pollaxe.Content;
using Pollaxe.Content.Levels;
using Pollaxe.Content.Startup;
using Pollaxe.Data.Tables;
using Pollaxe.Play;

namespace Pollaxe.Tests.Play.Levels;

public class HarnessTests : LevelTest
{
    [Fact]
    public void TheActivePlacedLevelIsPlayedWithTheDeveloperAids()
    {
        var game = Playthrough.Begin(null, () =>
        {
            PollaxeGame.Install();
            Scenes.Add(new Scene("Test", Build));
            Scenes.Load("Test");
        }).UntilScene("Test").Run(1);

        Assert.Equal(("3", ModePlay.Hard), (Level.currentLevelData?.LevelName, Profile.ModeChoose));
        // Neither placed level may remain among the roots, the inactive one included.
        Assert.DoesNotContain(Scenes.Roots, root => root.Name.StartsWith("Placed"));
        Assert.StartsWith("Damage Base: ", Level.debugDamage.Text);
        Assert.Equal("2", game.Press(Key.Space).Step().TextOf("HUD/Power"));

        static SceneObject[] Build()
        {
            var root = GameRoot.Template.Build();
            root.Require<GameController>().isTestLevel = true;
            var harness = new SceneObject("Harness", new LevelTestController { mode = ModePlay.Hard });
            return [root, harness, Placed("Placed_3", true), Placed("Placed_2", false), .. LevelScene.Build()];
        }

        // Both levels are built from the same template, so the expected level "3" can only come
        // from the object's name.
        static SceneObject Placed(string name, bool active)
        {
            var level = Resources.Load<Template>(DBController.LevelPath + 1)!.Build();
            (level.Name, level.Active) = (name, active);
            return level;
        }
    }

    [Fact]
    public void OutsideATestLevelTheDevelopersKeyGivesNothing()
    {
        var game = Start();
        // The rank before the key press is the baseline for the one after it.
        Assert.Equal("1", game.TextOf("HUD/Power"));

        Assert.Equal("1", game.Press(Key.Space).Step().TextOf("HUD/Power"));
    }
}
