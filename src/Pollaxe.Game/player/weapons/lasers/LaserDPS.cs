namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>The beam of a wingman or a skill. Whenever it is switched on, it first sweeps out to the edge.</summary>
public class LaserDPS : BaseLazerBehaviour
{
    public enum StateLaser { Appear, Shoot }

    /// <summary>1 to point along its up axis and at the top of the screen, −1 for the other way.</summary>
    public int isUp = 1;

    /// <summary>The units a second at which its end sweeps out.</summary>
    public float speedAppear = 50;

    /// <summary>A factor on how often its picture repeats.</summary>
    public float speedAnimLaser = 1;

    public StateLaser stateLaser;

    bool isInited;

    public void Init(float tickRate, float value) => (this.tickRate, damage) = (tickRate, value);

    public void Resize(float size)
    {
        line.SetWidth(size);
        _collider.Size = _collider.Size with { X = size };
    }

    public void InitState()
    {
        if (!isInited)
            return;
        line.Span(SceneObject.Position, SceneObject.Position);
        stateLaser = StateLaser.Appear;
    }

    protected override void Activated() => InitState();

    protected override void Started()
    {
        base.Started();
        (_max, isInited) = (BeamLines.CornerAhead(isUp), true);
        InitState();
    }

    protected override void Frame()
    {
        if (stateLaser == StateLaser.Appear)
            AppearLaser();
        else
            LaserShoot();
    }

    /// <summary>Lasts until it is stopped by something, or, if it pierces, until it has reached the edge.</summary>
    protected virtual void AppearLaser()
    {
        var (from, hit) = (SceneObject.Position, Cast(MaxRange(), isUp));
        var end = Maths.MoveTowards(line.Points[1], from.WithY(_max.Y), speedAppear * Time.Delta);
        line.Span(from, end);
        _cacheRange = Range() + offsetVector.Y * isUp;
        FinishStep(hit);
        if (isPiercing ? (end.Y - _max.Y) * isUp >= 0 : hit is not null)
            stateLaser = StateLaser.Shoot;
    }

    protected virtual void LaserShoot() => Burn(isUp);

    protected override void UpdateObjectTexture(float range) => line.TileOver(speedAnimLaser * range * PixelPerUnit);

    protected override void ShowHit(SceneObject victim) => SpawnHitParticle(victim.Position);
}
