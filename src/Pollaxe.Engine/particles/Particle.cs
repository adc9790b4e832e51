namespace Pollaxe.Engine.Particles;

/// <summary>One live particle, in its emitter's plane or in the world, as its effect says.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    internal int Layer;
    internal Sprite Picture;
    internal float Age, Life, Size, Angle, Spin, Gravity;
}
