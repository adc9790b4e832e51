namespace Pollaxe.Bosses.World;

/// <summary>A world boss's voice: one source, and the four things that it can say.</summary>
public sealed class WorldBossSound : Component
{
    public enum SoundKey { None, NormalShoot, Alert, Rocket, Lazer }

    public required AudioSource audioSourceEfx;
    public AudioClip? adcAlert, adcLazerShoot, adcRocketShoot, adcNormalShoot;

    public void PlaySoundEfx(SoundKey key, bool loop)
    {
        var clip = key switch
        {
            SoundKey.NormalShoot => adcNormalShoot,
            SoundKey.Alert => adcAlert,
            SoundKey.Rocket => adcRocketShoot,
            SoundKey.Lazer => adcLazerShoot,
            _ => null,
        };
        if (loop)
            PlayLoop(clip);
        else
            PlayOneShot(clip);
    }

    public void PlayLoop(AudioClip? clip)
    {
        (audioSourceEfx.Loop, audioSourceEfx.Clip) = (true, clip);
        audioSourceEfx.Play();
    }

    public void PlayOneShot(AudioClip? clip) => audioSourceEfx.PlayOneShot(clip);

    public void StopSound()
    {
        audioSourceEfx.Stop();
        (audioSourceEfx.Loop, audioSourceEfx.Clip) = (false, null);
    }

    // Sound runs in real time, so a loop would drone on through a pause.
    protected override void LateFrame() => audioSourceEfx.Mute = Time.Scale == 0;
}
