/*
 * A main bomb arms itself when activated: after a random fuse it plays its attack clip, sends its
 * fragments out, and a second later has each of them send out its own. Switching it off gathers
 * the pieces back under it for the next use.
 */
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>A bomb that bursts into fragments, each of which is a bomb too and splits once more.</summary>
public sealed class SnakeBoom : Component
{
    public enum Size { Main, Child, SupperChild }

    const int FirstDegrees = 70, DegreesApart = 90;
    const float LeastFuse = 0.6f, MostFuse = 2.2f, Lifetime = 8, Aftermath = 1, SplitDelay = 1;
    const float BurstReach = 18, BurstTime = 10, SplitReach = 25, SplitTime = 4;

    public SnakeBoom[] child = [];
    public Rig? skeletonAnimation;
    public string idle = "idle", attack = "attack";
    public Size size;

    int degrees = FirstDegrees;

    Collider Area => field ??= SceneObject.Require<Collider>();

    public void Shoot()
    {
        // The burst comes a second before the clip's end: a clip of 3 seconds bursts at 2. Without
        // a rig nothing bursts.
        if (skeletonAnimation is not null)
            StartRoutine(Burst(skeletonAnimation.Tracks.Set(0, attack).Clip.Length - Aftermath));
    }

    /// <summary>Sends its fragments off, in its own space.</summary>
    public void DoAttack()
    {
        foreach (var fragment in child)
            Launch(fragment).MoveLocal(NextWay() * SplitReach, SplitTime).Linear();
    }

    protected override void Activated()
    {
        Area.Enabled = true;
        // Fragments arm no timers, as the main bomb's routine splits them.
        if (size != Size.Main)
            return;
        StartRoutine(Helper.StartAction(Shoot, Rand.Range(LeastFuse, MostFuse)));
        StartRoutine(Helper.StartAction(() => SceneObject.Active = false, Lifetime));
    }

    protected override void Deactivated()
    {
        (SceneObject.LocalPosition, degrees) = (Vector3.Zero, FirstDegrees);
        skeletonAnimation?.Tracks.Set(0, idle, loop: true);
        foreach (var fragment in child)
        {
            if (fragment.OrNull()?.SceneObject is not { } piece)
                continue;
            // This runs the fragment's own clean-up, which gathers its fragments in turn.
            piece.Active = false;
            piece.KillTweens();

            // Left where its burst sent it, a fragment would next burst from the middle of the sky, not from its bomb.
            if (piece.Parent != SceneObject)
                piece.SetParent(SceneObject, keepWorldPose: false);
            piece.LocalPosition = Vector3.Zero;
        }
    }

    static SceneObject Launch(SnakeBoom fragment)
    {
        fragment.SceneObject.Active = true;
        return fragment.SceneObject;
    }

    /// <summary>
    /// The turn is added before use, so the bearings run 160, 250, 340 and 430, which is 70 again.
    /// </summary>
    Vector3 NextWay() => VolleyGun.Bearing(degrees += DegreesApart).XYZ;

    IEnumerator Burst(float after)
    {
        yield return Yielders.Get(after);
        Area.Enabled = false;
        foreach (var fragment in child)
        {
            fragment.SceneObject.SetParent(null);
            Launch(fragment).Move(NextWay() * BurstReach, BurstTime).Linear();
        }
        yield return Yielders.Get(SplitDelay);
        foreach (var fragment in child)
        {
            fragment.skeletonAnimation?.Tracks.Set(0, attack);
            fragment.Area.Enabled = false;
            // Stops the fragment's flight, so that its own fragments, which move in its space,
            // spread from a fixed point.
            fragment.SceneObject.KillTweens();
            fragment.DoAttack();
        }
    }
}
