/*
 * Checks that moments of a level start the clips a player should hear, and that a shield adds none
 * of its own. Moments is a table from a name to an action and the clips expected of it;
 * EveryMomentIsHeard starts the flight, hangs an Ear into the scene, performs the action and
 * compares. The Ear collects clips frame by frame, because a short one may be over before the test
 * looks. It must enter the scene after the playthrough has started and before the action.
 */
using Pollaxe.Content;
using Pollaxe.Content.Player;
using Pollaxe.Play;
using Pollaxe.Play.Audio;
using Pollaxe.Player;
using Pollaxe.Player.Items;

namespace Pollaxe.Tests.Play.Audio;

/// <summary>Each moment of a level that a player should hear starts its clip.</summary>
public class LevelSoundTests
{
    static GameplayController Level => GameplayController.Instance;

    /// <param name="Heard">All of these, or with <paramref name="AnyOne"/> one of them.</param>
    /// <param name="Start">By default, a ship cruising through an empty level.</param>
    sealed record Moment(
        Action<Playthrough> Act, Func<AudioClip[]> Heard, bool AnyOne = false, Func<Playthrough>? Start = null);

    /// <summary>
    /// Gives a function and not a flight, so that nothing starts while the table is built;
    /// Shielded() in the last test both reads the property and calls the function.
    /// </summary>
    static Func<Playthrough> Shielded => () => Playthrough.Cruising(items: ItemType.Shield);

    static MusicDatabase Clips => GameController.instance.musicDataBase;

    /// <summary>
    /// The table is filled once, before a game runs, so starts and expected clips are functions:
    /// Clips needs a live GameController. A hit on a shielded ship and its death share one action
    /// and differ just in their start, and the change of ship starts from ship 4 so that ship 0 is
    /// a real change.
    /// </summary>
    static readonly Dictionary<string, Moment> Moments = new()
    {
        ["the fly-in"] = new(game => game.Run(4), () => Clips.Aus_ShipStartGameReady, AnyOne: true,
            Start: () => Playthrough.AtLevel(Sortie.Quiet)),
        ["a volley"] = new(game => game.Run(0.5f), () => [Sounds.ShotPulse]),
        ["an enemy's death"] = new(game => game.Until(() => Level.gameScene.Score > 0, within: 30),
            () => Clips.Au_NormalEnemies, AnyOne: true, Start: () => Playthrough.AtLevel(new(1))),
        ["a shielded hit"] = new(game => game.Ship.TakeDamage(1), () => [Sounds.MaxPower], Start: Shielded),
        ["the ship's death"] = new(game => game.Ship.TakeDamage(1), () => [Sounds.PlayerDeath]),
        ["the bomb"] = new(game => game.Tap(Level.bomb_UI_Button!.SceneObject), () => [Sounds.Bomb]),
        ["an upgrade"] = new(game => Catch(game, Pickups.Upgrade), () => [Sounds.PowerUp]),
        ["max power"] = new(game => Catch(game, Pickups.MaxPower), () => [Sounds.Pickup, Sounds.MaxPower]),
        ["a change of ship"] = new(game => Level.itemGameManager.DropChangeShipItem(OnShip(game), shipID2Change: 0),
            () => [Sounds.Pickup, Sounds.ChangeShip], Start: () => Playthrough.Cruising(ship: 4)),
        ["a coin"] = new(game => SimplePool.Spawn(Pickups.Coin, OnShip(game)), () => [Sounds.Coin]),
        ["a warning"] = new(_ => Level.SpawnAlert(new(-1, -6, 0)), () => [Sounds.Alert]),
        ["a button"] = new(game => game.Tap("HUD/Pause"), () => [Sounds.Click]),
        ["the revive offer"] = new(game => game.Die(), () => [Sounds.Countdown]),
        ["the defeat"] = new(game => game.Die().Back().Run(2.5f), () => [Sounds.Lose]),
        ["the victory"] = new(game => game.Win(), () => [Sounds.Victory, Sounds.Win]),
    };

    /// <summary>
    /// Passes names and not Moments to the theory, which gives each case a readable title; the
    /// delegates are looked up inside the test.
    /// </summary>
    public static TheoryData<string> Names => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryMomentIsHeard(string name)
    {
        var moment = Moments[name];
        var game = moment.Start?.Invoke() ?? Playthrough.Cruising();
        var ear = new SceneObject("Ear").EnterScene().Add(new Ear());

        moment.Act(game);
        // Two more frames let the Ear catch a clip that the action started at its very end.
        game.Step(2);

        var expected = moment.Heard();
        // Without this an empty list would pass the superset check and prove nothing.
        Assert.NotEmpty(expected);
        if (moment.AnyOne)
            Assert.Contains(ear.Clips, expected.Contains);
        else
            Assert.Superset(expected.ToHashSet(), ear.Clips);
    }

    [Fact]
    public void AShieldComesUpAndGoesDownWithoutASoundOfItsOwn()
    {
        var game = Shielded();
        var ear = new SceneObject("Ear").EnterScene().Add(new Ear());
        game.Run(1);
        // The sounds of plain flight are copied before the set is cleared, and are taken out of
        // both later comparisons.
        AudioClip[] cruising = [.. ear.Clips];

        ear.Clips.Clear();
        game.Ship.TakeDamage(1);
        game.Step(2);
        Assert.Equal([Sounds.MaxPower], ear.Clips.Except(cruising));

        // The burst's clip may still be playing.
        ear.Clips.Clear();
        // Runs one second past the shield's time, so that its end falls within the listening.
        game.Run(PollaxeDataManager.TIME_ACTIVE_SHIELD + 1);
        Assert.False(PlayerContainer.Instance!.isActivingShield);
        Assert.Empty(ear.Clips.Except([.. cruising, Sounds.MaxPower]));
    }

    /// <summary>
    /// An item dropped here touches the ship at once and is caught without steering.
    /// </summary>
    static Vector3 OnShip(Playthrough game) => game.Roster.SceneObject.Position;

    static void Catch(Playthrough game, Template<ItemGameInterface> kind) => game.Drop(kind, OnShip(game));

    /// <summary>Notes every clip that sounds, frame by frame.</summary>
    sealed class Ear : Component
    {
        public readonly HashSet<AudioClip> Clips = [];

        /// <summary>
        /// Listens late in the frame, after the ordinary updates have had their chance to start
        /// clips.
        /// </summary>
        protected override void LateFrame() => Clips.UnionWith(Playback.Clips);
    }
}
