using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Signature;

/// <summary>Winds up when the hand stops, then fires two fans of beams that have the same holes.</summary>
public sealed class Boss18LazeStateB : Boss18BaseLazeState
{
    const float FaceMix = 0.5f;

    /// <summary>Loops while the beams burn, on the track above the attack's.</summary>
    public required string animFaceIdle;

    public int numberHole;
    public List<BeamCustomShoot> listLazeConfig = [], listLazeConfig2 = [];

    BeamFan Fan => field ??= new(listLazeConfig, listLazeConfig2);

    int FaceLayer => attackAnimLayer + 1;

    public override void OnAnimationComplete(TrackEntry entry)
    {
        if (entry.Name != attackAnim)
            return;
        Tracks.Set(FaceLayer, animFaceIdle, loop: true).Speed = animSpeed;
        StartAttack();
    }

    protected override void OnHandRotationPause() => PlayAttack(loop: false).Speed = animSpeed;

    protected override void StartAttack()
    {
        base.StartAttack();
        Fan.Shoot(numberHole);
    }

    protected override void StopAttack()
    {
        base.StopAttack();
        Fan.Stop();
        Release(FaceLayer, FaceMix);
    }
}
