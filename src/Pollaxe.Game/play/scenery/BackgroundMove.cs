namespace Pollaxe.Play.Scenery;

/// <summary>Sways its object about the world's origin with the tilt of the device.</summary>
public sealed class BackgroundMove : Component
{
    const float Gain = 2, Reach = 0.2f, Smoothing = 0.1f;

    public static float GetValue(float c, float min, float max) => Maths.Clamp(c, min, max);

    protected override void FixedStep()
    {
        var tilt = Device.Tilt * Gain;
        Vector3 temp = new(GetValue(tilt.X, -Reach, Reach), GetValue(tilt.Y, -Reach, Reach), 0);
        SceneObject.Position = Maths.Lerp(SceneObject.Position, temp, Smoothing);
    }
}
