using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Specials;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Levels;

/// <summary>A big vodeded that flies to a post, and fires a pattern from there until it is shot down.</summary>
public sealed record Gunship(Func<TrelmBaseShot> Gun, FlightPath Entry, (float X, float Y) Post) : Wave
{
    const float MuzzleReach = 0.55f;

    /// <summary>Its health, in volleys of the ship that the level expects.</summary>
    public float Volleys { get; init; } = 26;

    /// <summary>The seconds from one firing to the next.</summary>
    public float Reload { get; init; } = 2.4f;

    public float Delay { get; init; } = 1;

    public Gunship Mirrored => this with { Entry = Entry.Mirrored, Post = (-Post.X, Post.Y) };

    /// <summary>This one and its reflection, which fire in turn.</summary>
    public Wave Twinned() => And(Mirrored with { Delay = Delay + Reload / 2 });

    public override SceneObject Build(Stage stage)
    {
        var path = new NamedPath($"{nameof(Gunship)} to {Post}", [.. Entry.Whole().pathArray]);
        var pattern = Gun().From(0, MuzzleReach);
        pattern.m_shotFiredCallbackEvents.Add(() => MusicManager.PlayEffect(Sounds.EnemyBurst));
        var gun = Guns.Sequence((pattern, Reload));
        var ship = Loners.Gunship(Kinds.BreedOf(stage.Zone), Volleys * stage.Volley, new() { PathName = path.Name });
        (ship.haveHouse, ship.position_house) = (true, new(Post.X, Post.Y, 0));
        ship.delegateOnHouse = _ => gun.StartShotRoutine();
        ship.SceneObject.With(gun).LocalPosition = Entry.Start;
        return new(nameof(Gunship), new WaveContainManager(), path, ship, new Cue(Launch));

        void Launch()
        {
            // This kind does not heed the difficulty by itself.
            ship.MaxHP = ship.currentHP = ship.HP * (int)GameController.instance.userProfile.ModeChoose;
            ship.MoveStartPath(Delay);
        }
    }
}
