/*
 * Compares health with the last reading in each late frame; a fall sets flush to 1, which fades
 * the tint over 0.12 seconds.
 */
using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Specials;

/// <summary>Has a look flush, with a sound, whenever its owner's health has fallen.</summary>
sealed class Smarting(Func<float> health, ITinted look, AudioClip sound) : Component
{
    const float FlushTime = 0.12f;

    static readonly Color Stung = Color.Hex(0xFF8C8C);

    float lastHealth, flush;

    /// <summary>
    /// Starting from 0 keeps the first reading of a reused object from passing for a fall.
    /// </summary>
    protected override void Activated() => (lastHealth, flush) = (0, 0);

    protected override void LateFrame()
    {
        // Further falls during a flush neither restart it nor repeat the sound.
        if (health() < lastHealth && flush <= 0)
        {
            flush = 1;
            MusicManager.PlayEffect(sound);
        }
        lastHealth = health();
        look.Color = Color.Lerp(Color.White, Stung, flush).WithAlpha(look.Color.A);
        flush -= Time.Delta / FlushTime;
    }
}
