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

    Sequence? _fadeSequence;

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
        var flash = Tween.Sequence().For(this).Then(HideWarning)
            .Append(warningImage.SceneObject.ScaleTo(1, fadeTime).Ease(easeInput))
            .Append(FadeTo(1)).AppendCallback(PlayWarningSound);
        for (var i = 0; i < loopCount; i++)
            flash.Append(FadeTo(Dim)).Append(FadeTo(1)).AppendCallback(PlayWarningSound);
        return flash.Append(FadeTo(0)).AppendInterval(fadeTime);
    }

    Tween FadeTo(float alpha) => warningImage.Fade(alpha, fadeTime).Ease(easeInput);
}
