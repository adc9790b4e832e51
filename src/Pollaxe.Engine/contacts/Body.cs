namespace Pollaxe.Engine.Contacts;

/// <summary>
/// Moves and spins its object in every frame of game time. Nothing bounces off it. Deactivation stops it dead.
/// </summary>
public sealed class Body : Component
{
    static readonly Vector2 Gravity = new(0, -9.81f);
    static readonly Roster<Body> active = new();

    Roster<Body>.Seat? seat;
    Vector2 force;
    float torque;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>A kinematic body keeps the motion it is given: forces, gravity and drag do nothing to it.</summary>
    public bool Kinematic { get; set; }

    /// <summary>How much of the Earth's gravity pulls it down the screen; none unless set.</summary>
    public float GravityScale { get; set; }

    /// <summary>The rate at which its velocity dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The rate at which its spin dies away, per second.</summary>
    public float SpinDrag { get; set; }

    /// <summary>Its resistance to forces and torques alike.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>Pushes it at its next move, as if for one fixed step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Twists it counter-clockwise at its next move, as if for one fixed step.</summary>
    public void AddTorque(float twist) => torque += twist;

    internal static void MoveAll(float seconds)
    {
        foreach (var body in active)
        {
            if (body.Enabled)
                body.Move(seconds);
        }
    }

    private protected override void Enlist() => (seat ??= new(this)).Join(active);

    private protected override void Delist()
    {
        seat?.Leave();
        (Velocity, Spin, force, torque) = (default, 0, default, 0);
    }

    void Move(float seconds)
    {
        if (!Kinematic)
            Accelerate(seconds);
        (force, torque) = (default, 0);

        if (Velocity != Vector2.Zero)
            SceneObject.Position += (Velocity * seconds).XYZ;
        if (Spin != 0)
            SceneObject.Rotation = Quaternion.Normalize(Quaternion.AboutZ(Spin * seconds) * SceneObject.Rotation);
    }

    void Accelerate(float seconds)
    {
        var response = Time.FixedDelta / Mass;
        Velocity = (Velocity + force * response + Gravity * (GravityScale * seconds)) / (1 + Drag * seconds);
        Spin = (Spin + torque * response * Maths.RadToDeg) / (1 + SpinDrag * seconds);
    }
}
