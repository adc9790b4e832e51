using Pollaxe.Content.Audio;
using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Bosses;

/// <summary>The sounds of a beam: an alert as it is aimed, a crack as it lights, and a hum while it burns.</summary>
public sealed class BeamVoice(Func<bool> isAimed, Func<bool> burns, AudioSource hum, ParticleEmitter? flare) : Component
{
    bool wasAimed, wasBurning;

    /// <param name="flare">Plays while the beam burns.</param>
    public static SceneObject Of(Func<bool> isAimed, Func<bool> burns, ParticleEmitter? flare = null)
    {
        var hum = Mixing.EffectSource(Sounds.BeamLoop);
        hum.Loop = true;
        return new("Voice", hum, new BeamVoice(isAimed, burns, hum, flare));
    }

    protected override void Activated() => wasAimed = wasBurning = false;

    protected override void LateFrame()
    {
        var (aimed, burning) = (isAimed(), burns());
        if (aimed && !wasAimed)
            MusicManager.PlayEffect(Sounds.Alert);
        if (burning && !wasBurning)
        {
            MusicManager.PlayEffect(Sounds.Beam);
            hum.Play();
            flare?.Play();
        }
        else if (wasBurning && !burning)
        {
            hum.Stop();
            flare?.Stop();
        }
        (wasAimed, wasBurning, hum.Mute) = (aimed, burning, Time.Scale == 0);
    }
}
