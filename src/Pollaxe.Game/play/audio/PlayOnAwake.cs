namespace Pollaxe.Play.Audio;

/// <summary>
/// Plays a sound each time its object is activated, at the end of that frame. The sound rings out even if the object
/// goes, but not when it is only put away within the frame, as a pool does with the objects that it makes in advance.
/// </summary>
public sealed class PlayOnAwake : Component
{
    public required AudioClip audioClip;

    bool isDue;
    long putAwayDueIn = -1;

    protected override void Activated() => isDue = true;

    protected override void Deactivated()
    {
        if (isDue)
            putAwayDueIn = Time.FrameCount;
        isDue = false;
    }

    protected override void LateFrame() => PlayIfDue();

    protected override void Destroyed()
    {
        isDue |= putAwayDueIn == Time.FrameCount;
        PlayIfDue();
    }

    void PlayIfDue()
    {
        if (isDue)
            MusicManager.PlayEffect(audioClip);
        isDue = false;
    }
}
