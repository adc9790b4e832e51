using Pollaxe.Play;
using Pollaxe.Play.Audio;

namespace Pollaxe.Player.Items;

/// <summary>A coin that pops out and tumbles down, until its time is up or the ship's magnet catches it.</summary>
public sealed class CoinController : Component
{
    public const string FLICK_KEY = "isFlick";

    const float PopForce = 30, FlightTime = 0.15f;
    const int Score = 2;

    public required Animator coinAnimator;
    public required CircleCollider circleCollider;

    /// <summary>The seconds that it lasts.</summary>
    public required float _timeToStop;

    /// <summary>A spawner may set it; it then stays with the pooled object.</summary>
    public float coinReward = 1;

    public Body Body => field ??= SceneObject.Require<Body>();

    /// <summary>Credits the coin at once, and lets it fly to the ship.</summary>
    public void MoveToPlayer(SceneObject player)
    {
        (Body.Kinematic, circleCollider.Enabled) = (true, false);
        StartRoutine(FlyTo(player));
        var level = GameplayController.Instance;
        level.bonusCoin += coinReward * (1 + level.percentIncreeCoin / 100);

        var message = HomeMessages.ScoreMessage.Instance;
        (message.score, message.pos) = (Score, SceneObject.Position);
        GameUtils.RaiseMessage(message);
        var root = GameController.instance;
        root.musicController.PlaySingle(root.musicDataBase.Au_coinCollect, MusicManager.SourceAudio.Coin);
    }

    protected override void Activated()
    {
        (Body.Kinematic, circleCollider.Enabled) = (false, true);
        Body.AddForce(new Vector2(Rand.Range(-0.5f, 0.5f), Rand.Range(-1f, 1f)) * PopForce);
        coinAnimator.SetBool(FLICK_KEY, false);
        StartRoutine(Live());
    }

    protected override void Deactivated() => (Body.Velocity, Body.Spin, Body.SpinDrag) = (Vector2.Zero, 0, 0);

    IEnumerator Live()
    {
        for (var age = 0f; age < _timeToStop; age += Time.Delta)
            yield return null;
        SimplePool.Despawn(SceneObject);
    }

    IEnumerator FlyTo(SceneObject player)
    {
        var start = SceneObject.Position;
        for (var flown = 0f; flown < FlightTime;)
        {
            flown += Time.Delta;
            SceneObject.Position = Maths.Lerp(start, player.Position, flown / FlightTime);
            yield return null;
        }
        SimplePool.Despawn(SceneObject);
    }
}
