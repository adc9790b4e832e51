using Pollaxe.Play.Audio;

namespace Pollaxe.Bosses;

/// <summary>The flashing sign and the siren with which a boss enters.</summary>
public sealed class WarningPanel : Component
{
    const float FirstScale = 10, Dim = 0.3f;

    public required Image warningImage;
    public AudioClip? warningSound;

    /// <summary>The seconds of every step of the flash.</summary>
    public float fadeTime = 0.5f;

    public int loopCount = 4;
    public Ease easeInput = Ease.InOutSine;

    /// <summary>The whole flash, and the dimming and brightening in its middle.</summary>
    Sequence? _fadeSequence, _loopSequence;

    /// <returns>The seconds until it is gone again.</returns>
    public float PlayWarning()
    {
        SceneObject.Active = true;
        _fadeSequence?.Rewind();
        warningImage.SceneObject.LocalScale = Vector3.One * FirstScale;
        warningImage.Color = Color.White.WithAlpha(Dim);
        (_fadeSequence ??= Flash()).Play();
        return _fadeSequence.FullDuration;
    }

    public void HideWarning() => SceneObject.Active = false;

    public void PlayWarningSound() => MusicManager.PlayEffect(warningSound);

    Sequence Flash()
    {
        _loopSequence = Tween.Sequence();
        for (var i = 0; i < loopCount; i++)
            _loopSequence.Append(FadeTo(Dim)).Append(FadeTo(1)).AppendCallback(PlayWarningSound);
        return Tween.Sequence().For(this).Then(HideWarning)
            .Append(warningImage.SceneObject.ScaleTo(1, fadeTime).Ease(easeInput))
            .Append(FadeTo(1)).AppendCallback(PlayWarningSound)
            .Append(_loopSequence)
            .Append(FadeTo(0)).AppendInterval(fadeTime);
    }

    Tween FadeTo(float alpha) => warningImage.Fade(alpha, fadeTime).Ease(easeInput);
}
