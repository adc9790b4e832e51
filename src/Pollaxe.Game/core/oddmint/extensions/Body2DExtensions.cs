namespace Pollaxe.Core.Oddmint.Extensions;

/// <summary>What a push on a body stands for.</summary>
public enum ForceMode { Force = 0, Impulse = 1, VelocityChange = 2, Acceleration = 5 }

public static class Body2DExtensions
{
    /// <summary>Applies the plain force that has the given effect over one fixed step.</summary>
    public static void AddForce(this Body body, Vector2 force, ForceMode mode) => body.AddForce(force * mode switch
    {
        ForceMode.Force => 1,
        ForceMode.Impulse => 1 / Time.FixedDelta,
        ForceMode.VelocityChange => body.Mass / Time.FixedDelta,
        ForceMode.Acceleration => body.Mass,
        _ => 0,
    });
}
