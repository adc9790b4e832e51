using Pollaxe.Play.Audio;

namespace Pollaxe.Hangar.Panels;

/// <summary>
/// Presents what was evolved or crafted above the box that announces it, and leaves with that box. It stops no touch.
/// </summary>
public sealed class Fanfare : Component
{
    const float RiseSeconds = 0.6f, StampSeconds = 0.25f, LeaveSeconds = 0.25f;
    const float StampScale = 3.5f;

    public required SceneObject stage;
    public required Image picture, rays, crest;

    /// <summary>The crest of each rank.</summary>
    public required IReadOnlyList<Sprite> crests;

    /// <summary>Set off as the crest lands.</summary>
    public required ParticleEmitter burst;

    public required AudioClip sound, stampSound;

    public void Play(HangarRecord record)
    {
        (picture.Sprite, crest.Sprite) = (record.Portrait, crests[(int)record.Rank]);
        rays.Color = GameController.instance.colorRank[(int)record.Rank];
        SceneObject.Active = true;
        StopAllRoutines();
        StartRoutine(Present());
    }

    IEnumerator Present()
    {
        MusicManager.PlayEffect(sound);
        crest.SceneObject.Active = false;
        stage.KillTweens();
        yield return stage.ScaleTo(1, RiseSeconds).From(0).Ease(Ease.OutBack).Unscaled().Completion;

        crest.SceneObject.Active = true;
        yield return crest.SceneObject.ScaleTo(1, StampSeconds).From(StampScale)
            .Ease(Ease.InQuad).Unscaled().Completion;
        MusicManager.PlayEffect(stampSound);
        burst.Replay();

        while (ConfirmBox.instance is { IsClosing: false }) yield return null;
        yield return stage.ScaleTo(0, LeaveSeconds).Ease(Ease.InBack).Unscaled().Completion;
        SceneObject.Active = false;
    }
}
