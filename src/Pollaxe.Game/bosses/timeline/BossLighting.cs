using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Bosses.Timeline;

/// <summary>A path boss's beam: a warning, then a ray that grows downward. To the ship it is an enemy.</summary>
public sealed class BossLighting : BaseLazerBehaviour
{
    static readonly LazeShotData Usual = new(ShotLong: 1.5f);

    public SceneObject? ReadyEffect;
    public float ReadyTime = Usual.ReadyTime, LifeLong = Usual.ShotLong, DelayLoop = Usual.LoopDelay;
    public BossLightingParent? BossLightParent;

    /// <summary>It ends at <see cref="ManualLength"/> rather than at the bottom of the screen.</summary>
    public bool UseManualLength;

    public float ManualLength = 10;

    /// <summary>Each firing ends after <see cref="LifeLong"/>; otherwise the beam stays until it is killed.</summary>
    public bool AutoEnd;

    /// <summary>The number of firings; below 0, without end.</summary>
    public int Loop = 1;

    int _loopTemp;

    /// <summary>The boss whose timeline goes on when this beam ends.</summary>
    public BossController? BossParent { get; set; }

    public bool InShot { get; private set; }

    public void SetData(LazeShotData data)
    {
        (_, ReadyTime, LifeLong, Loop, DelayLoop, _) = data.OverrideData ? data : Usual;
        _loopTemp = Loop;
    }

    public void Shot()
    {
        StopAllRoutines();
        StartRoutine(Fire());
    }

    /// <summary>Ends it without a word to the boss.</summary>
    public void Kill()
    {
        FunctionHelper.ShowDebug($"{SceneObject.Name} Kill");
        _loopTemp = 0;
        ClearShot();
        StopAllRoutines();
    }

    public void EndShot()
    {
        FunctionHelper.ShowDebug($"<color=red>END LAZE</color> {SceneObject.Name}");
        ClearShot();
        if (BossParent is null)
            return;
        BossLightParent?.EndAllShot(except: this);
        BossParent.EndCurrentShot(BossShotEdit.BossShotType.DropLazeShot);
    }

    public void ClearShot()
    {
        _cacheRange = _currentTip = 0;
        line.Span(SceneObject.Position, SceneObject.Position);
        UpdateObjectBoxCollider(0);
        head?.Active = false;

        // Killed while it warns, as a beaten boss's beams may be, a beam would leave its warning lit, announcing a beam
        // that never comes: nothing else hides it again.
        ReadyEffect?.Active = false;
        _collider.Enabled = InShot = false;
        FunctionHelper.ShowDebug($"{SceneObject.Name} CLEAR SHOT DONE");
    }

    public void DebugObject() => FunctionHelper.ShowDebug($"============={SceneObject.Name} have {_loopTemp}");

    protected override void Created()
    {
        (SceneObject.Tag, SceneObject.Layer) = (ValueManager.TagManager.TAG_ENEMY, Layers.Enemy);
        head?.Active = false;
        ReadyEffect?.Active = false;
    }

    protected override void Activated() => _loopTemp = Loop;

    protected override void Deactivated() => FunctionHelper.ShowDebug($"{SceneObject.Name}disables ");

    protected override void Started()
    {
        base.Started();
        _max = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_LEFT_BOTTOM);
    }

    protected override void Frame()
    {
        if (!InShot)
            return;
        var (from, range) = (SceneObject.Position, Range());
        var stop = Cast(range, direction: -1)?.Point + offsetVector;
        _cacheRange = from.Y - stop?.Y ?? range + offsetRange;
        var tip = stop?.XYZ ?? from - SceneObject.Up * _cacheRange;
        line.Span(from, tip);
        head?.Position = tip;
        head?.Active = stop is not null;
        UpdateObjectTexture(_cacheRange);
        UpdateObjectBoxCollider(_cacheRange);
        _currentTip = _cacheRange + speed;
    }

    protected override float Range() =>
        MathF.Min(UseManualLength ? ManualLength : SceneObject.Position.Y - _max.Y, _currentTip);

    protected override void UpdateObjectTexture(float range) => line.TileOver(range * PixelPerUnit);

    protected override void UpdateObjectBoxCollider(float range)
    {
        var scale = SceneObject.WorldScale;
        FunctionHelper.ShowDebug(scale);
        var length = range / scale.Y;
        _collider.Size = _collider.Size with { Y = length };
        _collider.Offset = _collider.Offset with { Y = -length / 2 };
    }

    IEnumerator Fire()
    {
        while (true)
        {
            (InShot, _collider.Enabled) = (false, true);
            if (ReadyEffect is not null)
            {
                (ReadyEffect.Position, ReadyEffect.Active) = (SceneObject.Position, true);
                yield return Wait.Seconds(ReadyTime);
                ReadyEffect.Active = false;
            }
            InShot = true;
            if (!AutoEnd)
            {
                if (Loop != 0)
                    Log.Error("ERROR: can't Loop without autodell");
                yield break;
            }
            yield return Wait.Seconds(LifeLong);
            if (_loopTemp >= 0 && --_loopTemp <= 0)
                break;
            ClearShot();
            yield return Wait.Seconds(DelayLoop);
        }
        _loopTemp = 0;
        EndShot();
    }
}
