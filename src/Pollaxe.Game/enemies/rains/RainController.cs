using Pollaxe.Enemies.Waves;
using Pollaxe.Play;

namespace Pollaxe.Enemies.Rains;

/// <summary>Pours pieces from the top of the view, as its children. It serves every rain of its scene.</summary>
public abstract class RainController : Component
{
    protected const int StraightDown = -90;

    const float LeadTime = 2;

    /// <summary>The point about which pieces start.</summary>
    public Vector3 startDrop;

    Shower shower;
    Vector2 sceneSize;
    int pouring;

    /// <summary>Bursts every piece, but only while a rain is still pouring.</summary>
    public void KillAll()
    {
        if (pouring == 0)
            return;
        foreach (var child in SceneObject.Children)
            if (child.ActiveInScene)
                child.Get<FallingPiece>()?.OnKill();
    }

    /// <summary>Sets up the next rain.</summary>
    /// <param name="isOwnSettings">The rain falls as it always does, unless its event gave it settings.</param>
    protected void Prepare(int total, float pause, float speed, int angle, WaveEvent? waveEvent, bool isOwnSettings)
    {
        // A rain along the level or upwards has no point above the view to start from, and its pieces would never
        // fall out of it: the rock rain would wait for them, and never pay, for the rest of the level.
        angle = (angle % 360 + 360) % 360 > 180 ? angle : StraightDown;
        shower = new(total, pause, speed, angle, waveEvent);
        sceneSize = GameplayController.Instance.sceneSize;
        var upwind = angle == StraightDown ? 0 : -sceneSize.Y / MathF.Tan(-angle * Maths.DegToRad);
        startDrop = new(upwind, sceneSize.Y / 2, 0);
        if (isOwnSettings)
            return;
        FunctionHelper.ShowDebug("wath ____1");
        FunctionHelper.ShowDebug($"sctart Drop = {startDrop}");
    }

    /// <summary>Plays the rain that was set up last, and ends its event while the last pieces still fall.</summary>
    /// <param name="spread">How far to the side of <see cref="startDrop"/> a piece may start.</param>
    protected IEnumerator Pour(float spread, Func<FallingPiece> nextPiece)
    {
        var (rain, start) = (shower, startDrop);
        yield return Yielders.Get(LeadTime);
        pouring++;
        for (var count = 0; count < rain.Total; count++)
        {
            var piece = nextPiece();
            piece.SceneObject.Position = start.WithX(DrawX(start.X, spread));
            piece.SceneObject.SetParent(SceneObject);
            piece.Move(rain.Angle, rain.Speed);
            GameplayController.Instance.miniShipContainer.EnemySpawnCheckDropItemMS();
            this.PostEvent(EventID.ENEMY_SPAWN, piece);
            yield return Yielders.Get(rain.Pause);
        }
        pouring--;
        rain.Event.OrNull()?.ManualKill();
    }

    // A slanting rain starts all the way from upwind to just past the far side of the view.
    float DrawX(float middle, float spread) => middle switch
    {
        < 0 => Rand.Range(middle - spread, sceneSize.X / 2 + 1),
        > 0 => Rand.Range(middle + spread, -sceneSize.X / 2 - 1),
        _ => Rand.Range(-spread, spread),
    };

    readonly record struct Shower(int Total, float Pause, float Speed, int Angle, WaveEvent? Event);
}
