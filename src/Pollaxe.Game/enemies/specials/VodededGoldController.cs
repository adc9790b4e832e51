using Pollaxe.Enemies.Waves;
using Pollaxe.Play;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Combat;
using Pollaxe.Player.Items;

namespace Pollaxe.Enemies.Specials;

/// <summary>
/// The golden vodeded. It cannot be killed: it wanders, sheds gold at every hit, and goes home when its gold or its
/// time has run out. It stays hidden until <see cref="PlayAttack"/>.
/// </summary>
public sealed class VodededGoldController : BaseCharacter
{
    public const string HurtFlag = "indam";

    const float TravelTime = 1, ThrowTime = 0.3f, HurtTime = 1, Scatter = 0.5f;
    const int MostDraws = 100;

    static readonly Vector3 Arrival = new(0, 1.5f, 0);
    static readonly Rect Range = Rect.Between(new(-2.4f, -2.4f), new(2.4f, 4));

    public required Template<ItemGameInterface> item_gold;
    public required Animator viewBody;

    /// <summary>Ornaments that move while it is out.</summary>
    public TweenPlayer[] dotMove = [];

    /// <summary>It wanders to no point nearer than this to the ship, or to itself.</summary>
    public float DistanceMinToPlayer = 1;

    public Ease moveEaseType = Ease.Linear;

    /// <summary>0 for no limit, and less for no gold. Gold is counted only while there is a time limit too.</summary>
    public int maxItemDrop = 100;

    /// <summary>In seconds; 0 or less for no limit.</summary>
    public int maxTime = 10;

    public float speedMove = 2;
    public Vector3 HomePosition = new(0, 8, 0);

    WaveEvent? _waveEvent;
    ItemGameInterface? _coinTemp;
    Vector3 _coinPos;
    float _timeTemp;
    int _indexCoin;

    /// <summary>The side of the last throw: 1 to the right, -1 to the left.</summary>
    int _direct = 1;
    bool _canSpawnCoin, _canMoveNExt, _isAnimPlay;

    public static VodededGoldController? Instance { get => field.OrNull(); private set; }

    /// <param name="waveEvent">Ended when it has gone home.</param>
    public void PlayAttack(WaveEvent? waveEvent, int maxCoin, int maxTime, float speed)
    {
        (_waveEvent, _isAnimPlay, speedMove, maxItemDrop, this.maxTime) = (waveEvent, false, speed, maxCoin, maxTime);
        if (maxCoin < 0 && maxTime < 0)
        {
            FunctionHelper.ShowDebugError("Goldend vodeded: Infinity Loop,auto destroy");
            return;
        }
        (SceneObject.Position, SceneObject.Active) = (HomePosition, true);
        (_timeTemp, _indexCoin) = (0, 0);
        SceneObject.KillTweens();
        SceneObject.Move(Arrival, TravelTime).Then(DoPlay);
        foreach (var ornament in dotMove)
            ornament.Play();
        GameplayController.Instance.gameScene.ResetSkill();
    }

    public void EndAttack()
    {
        _canSpawnCoin = false;
        SceneObject.KillTweens();
        SceneObject.Move(HomePosition, TravelTime).Then(EndAttackDone);
    }

    public override void TakeDamage(float damage, bool directDam = false)
    {
        if (_canSpawnCoin && _indexCoin <= maxItemDrop)
        {
            ShedGold();
            if (maxItemDrop > 0 && _indexCoin == maxItemDrop)
            {
                FunctionHelper.ShowDebug("VodededGold:timeCoin");
                EndAttack();
                return;
            }
        }
        MoveNext();
    }

    public Vector3 GetNextPos()
    {
        var ship = GameplayController.Instance.playerContainer.SceneObject.Position;
        Vector3 point;
        var draws = 0;
        do
            point = new(Rand.Range(Range.Min.X, Range.Max.X), Rand.Range(Range.Min.Y, Range.Max.Y), 0);
        while (++draws < MostDraws && (IsTooNear(ship) || IsTooNear(SceneObject.Position)));
        return point;

        bool IsTooNear(Vector3 other) => Vector3.Distance(point, other) < DistanceMinToPlayer;
    }

    protected override void Created()
    {
        Instance = this;
        FunctionHelper.ShowDebug("INIT");
        Hide();
    }

    protected override void Frame()
    {
        if (maxTime <= 0 || (_timeTemp += Time.Delta) <= maxTime)
            return;
        FunctionHelper.ShowDebug("VodededGold:timeOut");
        EndAttack();
        maxTime = 0;
    }

    static Vector3 Near(Vector3 point) =>
        point + new Vector3(Rand.Range(-Scatter, Scatter), Rand.Range(-Scatter, Scatter), 0);

    void DoPlay()
    {
        _canSpawnCoin = true;
        DoneMove();
    }

    void MoveNext()
    {
        if (!_canMoveNExt)
            return;
        _canMoveNExt = false;
        SceneObject.KillTweens();
        SceneObject.Move(GetNextPos(), speedMove).BySpeed().Ease(moveEaseType).Then(DoneMove);
    }

    void DoneMove()
    {
        _canMoveNExt = true;
        MoveNext();
    }

    void ShedGold()
    {
        if (maxItemDrop >= 1 && maxTime >= 1)
            _indexCoin++;
        _coinPos = Near(SceneObject.Position);
        _coinTemp = SimplePool.Spawn(item_gold, _coinPos);
        _coinTemp.SceneObject.SetParent(ItemContain.Instance?.SceneObject);
        DropCoin(_coinTemp);
        if (Rand.Cosmetic.Range(0, 2) == 0)
            PlaySound(MusicDatabase.Instance?.Au_GoldEnemy);
        if (!_isAnimPlay)
            StartRoutine(PlayAnim());
    }

    void DropCoin(ItemGameInterface coin)
    {
        _direct = Rand.Range(0, 2) == 0 ? -1 : 1;
        var toss = new Vector3(Rand.Range(0.8f, 1.5f) * _direct, Rand.Range(-1.5f, 0.5f), 0);
        coin.SceneObject.Move(_coinPos + toss, ThrowTime).Then(OnCoinDropDone);
    }

    // Only the newest falls. Under rapid fire the others hang where they were thrown, to be fetched.
    void OnCoinDropDone() => _coinTemp.OrNull()?.Init(Near(_coinTemp!.SceneObject.Position));

    IEnumerator PlayAnim()
    {
        FunctionHelper.ShowDebug("Play anim");
        viewBody.SetBool(HurtFlag, _isAnimPlay = true);
        yield return Yielders.Get(HurtTime);
        viewBody.SetBool(HurtFlag, _isAnimPlay = false);
    }

    void EndAttackDone()
    {
        Hide();
        _waveEvent.OrNull()?.ManualKill();
    }

    void Hide()
    {
        foreach (var ornament in dotMove)
            ornament.Pause();
        SceneObject.Active = false;
    }
}
