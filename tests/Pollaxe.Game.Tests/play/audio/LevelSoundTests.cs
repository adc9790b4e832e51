using Pollaxe.Content;
using Pollaxe.Content.Player;
using Pollaxe.Play;
using Pollaxe.Player.Items;

namespace Pollaxe.Tests.Play.Audio;

/// <summary>Each moment of a level that a player should hear starts its clip.</summary>
public class LevelSoundTests
{
    static GameplayController Level => GameplayController.Instance;

    static readonly Dictionary<string, (Action<Playthrough> Act, Func<AudioClip[]> Heard)> Moments = new()
    {
        ["a volley"] = (game => game.Run(0.5f), () => [Sounds.ShotPulse]),
        ["an enemy's death"] = (game => game.Until(() => Level.gameScene.Score > 0, within: 30),
            () => GameController.instance.musicDataBase.Au_NormalEnemies),
        ["a shielded hit"] = (game => game.Ship.TakeDamage(1), () => [Sounds.ShieldUp, Sounds.MaxPower]),
        ["the shield's end"] = (game =>
        {
            game.Ship.TakeDamage(1);
            game.Run(PollaxeDataManager.TIME_ACTIVE_SHIELD + 1);
        }, () => [Sounds.ShieldDown]),
        ["the ship's death"] = (game => game.Ship.TakeDamage(1), () => [Sounds.PlayerDeath]),
        ["the bomb"] = (game => game.Tap(Level.bomb_UI_Button!.SceneObject), () => [Sounds.Bomb]),
        ["an upgrade"] = (game => Catch(game, Pickups.Upgrade), () => [Sounds.PowerUp]),
        ["max power"] = (game => Catch(game, Pickups.MaxPower), () => [Sounds.Pickup, Sounds.MaxPower]),
        ["a coin"] = (game => SimplePool.Spawn(Pickups.Coin, game.Roster.SceneObject.Position), () => [Sounds.Coin]),
        ["a warning"] = (_ => Level.SpawnAlert(new(-1, -6, 0)), () => [Sounds.Alert]),
        ["a button"] = (game => game.Tap("HUD/Pause"), () => [Sounds.Click]),
        ["the count-down"] = (game => game.Tap("HUD/Pause").Tap("RESUME").Run(4), () => [Sounds.Beep, Sounds.Go]),
        ["the revive offer"] = (game => game.Die(), () => [Sounds.Countdown]),
        ["the defeat"] = (game => game.Die().Back().Run(2.5f), () => [Sounds.Lose]),
        ["the victory"] = (game => game.Win(), () => [Sounds.Victory, Sounds.Win]),
    };

    public static TheoryData<string> Names => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryMomentIsHeard(string moment)
    {
        var (act, heard) = Moments[moment];
        var game = moment == "an enemy's death"
            ? Playthrough.AtLevel(new(1))
            : Playthrough.Cruising(items: moment.Contains("shield") ? ItemType.Shield : default);
        var ear = new SceneObject("Ear").EnterScene().Add(new Ear());

        act(game);
        game.Step();

        var expected = heard();
        Assert.NotEmpty(expected);
        if (moment == "an enemy's death")
            Assert.Contains(ear.Clips, expected.Contains);
        else
            Assert.Superset(expected.ToHashSet(), ear.Clips);
    }

    static void Catch(Playthrough game, Template<ItemGameInterface> kind) =>
        game.Drop(kind, game.Roster.SceneObject.Position).SceneObject.Position = game.Roster.SceneObject.Position;

    /// <summary>Notes every clip that sounds, frame by frame.</summary>
    sealed class Ear : Component
    {
        public readonly HashSet<AudioClip> Clips = [];

        protected override void LateFrame() => Clips.UnionWith(Playback.Clips);
    }
}
