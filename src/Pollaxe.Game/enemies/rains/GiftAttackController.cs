/*
 * Init sets up a rain and PlayAttack then pours it, the base class calling NextGift for each
 * piece, then placing and launching it.
 */
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Enemies.Rains;

/// <summary>The rain of gifts, each of any kind in any wrapping.</summary>
public sealed class GiftAttackController : RainController
{
    const float Spread = 2;

    static readonly GiftAttackData Fallback = new(offset: 1, speed: 2);

    public required Template<EnemyGift> giftPrefab;
    public required GiftInfor[] giftInfors;
    public required Sprite[] sprite_gifts;

    public void Init(GiftAttackData? data, WaveEvent? waveEventCtrl)
    {
        // Taken before the fallback fills data in, after which null could no longer be told.
        var isOwnSettings = data is null;
        data ??= Fallback;
        // The fallback's offset of 1 gives a pause of 2 between gifts.
        Prepare(data.totalGift, pause: 2 * data.offset, data.speed, data.angle, waveEventCtrl, isOwnSettings);
    }

    public void PlayAttack() => StartRoutine(Pour(Spread, NextGift));

    EnemyGift NextGift()
    {
        var gift = SimplePool.Spawn(giftPrefab);
        gift.Init(Rand.Pick(giftInfors));
        gift.setSrite(Rand.Pick(sprite_gifts));
        return gift;
    }
}
