/*
 * Each activation starts the first clip and a routine that puts the second in its place a frame
 * later, waits out that clip's length, and then shuts down the shot and the object.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bosses.Seasonal.Halloween;

/// <summary>A piece that plays two clips in turn, and then switches itself and its shot off.</summary>
public sealed class DestroyCirclePumpkin : Component
{
    public required Rig skeletonAnimation;
    public required string firstStateAnim, secondStateAnim;

    protected override void Activated()
    {
        skeletonAnimation.Tracks.ClearAll();
        skeletonAnimation.Tracks.Set(0, firstStateAnim);
        StartRoutine(PlayOut());
    }

    IEnumerator PlayOut()
    {
        yield return Wait.Frame;
        skeletonAnimation.Tracks.Set(0, secondStateAnim);
        yield return Yielders.Get(skeletonAnimation.Tracks.LengthOf(secondStateAnim));
        // A piece without a shot is just switched off.
        if (SceneObject.Get<TrelmBaseShot>() is { } shot)
        {
            shot.StopAllRoutines();
            shot.Enabled = false;
        }
        SceneObject.Active = false;
    }
}
