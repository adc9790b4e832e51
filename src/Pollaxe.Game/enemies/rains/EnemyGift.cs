using Pollaxe.Player.Items;

namespace Pollaxe.Enemies.Rains;

/// <summary>A kind of gift.</summary>
/// <param name="scale">A factor on the template's size.</param>
/// <param name="coinDrop">The coins inside are the whole part of a draw from this.</param>
public sealed record GiftInfor(float scale, float HP, Tobrin.ValueObject coinDrop);

/// <summary>A gift box, which turns slowly as it falls and bursts into coins.</summary>
public sealed class EnemyGift : FallingPiece
{
    /// <summary>The id of a death that the level gives nothing for.</summary>
    const int UnscoredId = -100;

    const int ScorePerHealth = 10;
    const float DegreesPerFrame = 0.3f;

    public required Template<CoinController> coinPrefab;
    public required SpriteRenderer renderView;
    public SceneObject? ViewObject;
    public int coinGet;

    Vector3 _viewPos, _startScale;
    bool isKill;

    public void Init(GiftInfor giftInfor)
    {
        (isKill, _onMove) = (false, false);
        SceneObject.LocalScale = _startScale * giftInfor.scale;
        (HP, coinGet) = (giftInfor.HP, (int)giftInfor.coinDrop.GetValue());
        FillForDifficulty();
    }

    public void setSrite(Sprite sprite) => renderView.Sprite = sprite;

    public override void OnDeath()
    {
        var message = GameEvent.OnAEnemyDead.Instance;
        (message.ID, message.score, message.pos) = (UnscoredId, (int)HP * ScorePerHealth, SceneObject.Position);

        // The shared message still names the enemy whose death it last told, which may since have come back from its
        // pool: the registry would take that living enemy off its list.
        message.enemy = null;
        ViewObject?.KillTweens();
        ViewObject?.LocalPosition = _viewPos;
        GameUtils.RaiseMessage(message);
        base.OnDeath();
    }

    public override void OnKill()
    {
        if (isKill)
            return;
        isKill = true;
        SpawnDeadEffect();
        for (var coin = 0; coin < coinGet; coin++)
            SimplePool.Spawn(coinPrefab, SceneObject.Position);
        PlayKillClip();
        SimplePool.Despawn(SceneObject);
    }

    protected override void Created() =>
        (_viewPos, _startScale) = (ViewObject?.LocalPosition ?? default, SceneObject.LocalScale);

    protected override void Activated()
    {
        base.Activated();
        rotationObject?.Angle = Rand.Cosmetic.Range(0, 360);
    }

    protected override void Started()
    {
        base.Started();
        FillForDifficulty();
    }

    protected override void Frame()
    {
        if (_onMove)
            rotationObject?.Turn(DegreesPerFrame);
        base.Frame();
    }

    void FillForDifficulty() => FillHealth(HP * (int)GameController.instance.userProfile.ModeChoose);
}
