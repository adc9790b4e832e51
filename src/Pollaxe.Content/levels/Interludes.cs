/*
 * Builds the waves that are neither flocks nor formations: rains of rocks or gifts, a gold run, an
 * abduction and a hunt. Build only assembles a wave's objects for a stage; what must happen during
 * play waits for a Started call, often through a Cue. The rains, the gold run and the abduction
 * work through a WaveEvent, while the hunt releases its own chasers on timed cues.
 */
using Pollaxe.Content.Specials;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Specials;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play;
using static Pollaxe.Enemies.Waves.WaveEvent.WaveEventType;

namespace Pollaxe.Content.Levels;

// The waves between flocks and formations. Their words are in Waves.

/// <summary>Does something when its wave has begun, or a while after.</summary>
sealed class Cue(Action action, float delay = 0) : Component
{
    protected override void Started() => Tween.After(delay, action).For(this);
}

// The scene's controller serves every level, so a rain brings the kinds that suit its own stage.
sealed record RockRain(RockAttackData Data) : Wave
{
    /// <summary>
    /// The kinds are set by a cue and not in Build, since the controller is shared: setting them
    /// while building would let another stage's rain overwrite them before this one begins.
    /// </summary>
    public override SceneObject Build(Stage stage) => new(nameof(RockRain),
        new WaveEvent { waveEvent = CALLROCKATTACK, overrideRockAttackData = true, rockAttackData = Data },
        new Cue(() => GameplayController.Instance.rockAttackController.rockInfors = Rains.Rocks(stage.Volley)));
}

sealed record GiftRain(GiftAttackData Data) : Wave
{
    public override SceneObject Build(Stage stage) => new(nameof(GiftRain),
        new WaveEvent { waveEvent = CALLGIFTATTACK, overrideGiftAttackData = true, giftAttackData = Data },
        new Cue(() => GameplayController.Instance.giftAttackController.giftInfors = Rains.Gifts(stage.Volley)));
}

sealed record GoldRush(int Gold, int Seconds) : Wave
{
    const float Speed = 1.8f;

    public override SceneObject Build(Stage stage) =>
        new(nameof(GoldRush), new Summons(this) { waveEvent = CALLOBJECT });

    /// <summary>
    /// Overrides Started to pass the gold controller this event along with the rush's figures. That
    /// controller must exist by then, as the "!" checks nothing at run time.
    /// </summary>
    sealed class Summons(GoldRush rush) : WaveEvent
    {
        protected override void Started() =>
            VodededGoldController.Instance!.PlayAttack(this, rush.Gold, rush.Seconds, Speed);
    }
}

sealed record Abduction(bool FromLeft) : Wave
{
    public override SceneObject Build(Stage stage)
    {
        var captor = Rescue.Captor.Build();
        var towing = captor.Require<EnemyDragShipController>();
        // Negating X at both ends mirrors the tow from side to side and leaves its heights alone.
        if (FromLeft)
            (towing.startPoint.X, towing.endPoint.X) = (-towing.startPoint.X, -towing.endPoint.X);
        captor.Active = false;
        return new(nameof(Abduction), new WaveEvent { waveEvent = CALLENEMYDRAGSHIP, object2Call = captor }, captor);
    }
}

sealed record Hunt(int Count, float Every) : Wave
{
    const float Volleys = 3;

    /// <summary>
    /// Just above the view, which ends at 5, and within its sides at 2.81.
    /// </summary>
    static readonly Vector3 Lair = new(-2, 5.6f, 0);

    public override SceneObject Build(Stage stage)
    {
        var hunt = new SceneObject(nameof(Hunt), new WaveContainManager());
        for (var turn = 0; turn < Count; turn++)
        {
            var chaser = Loners.Chaser(Kinds.BreedOf(stage.Zone), Volleys * stage.Volley);
            var body = chaser.SceneObject;
            (body.Active, body.LocalPosition) = (false, Lair.WithX(turn % 2 == 0 ? Lair.X : -Lair.X));
            // The cue goes on the hunt because the body is still inactive. With Every at 2, the
            // chasers are released at 0, 2 and 4 s, from left, right and left.
            hunt.With(body, new Cue(Release, delay: turn * Every));

            // Body and chaser are declared inside the loop, so each Release keeps its own pair.
            void Release()
            {
                body.Active = true;
                chaser.Shoot(Vector3.Down);

                // Only its view is to turn, so that its health bar stays level.
                body.Angle = 0;
            }
        }
        return hunt;
    }
}
