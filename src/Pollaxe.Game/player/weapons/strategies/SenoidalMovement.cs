namespace Pollaxe.Player.Weapons.Strategies;

/// <summary>Weaves from side to side by the game's clock, so all its projectiles swing together.</summary>
[CopiedWithHolder]
public sealed class SenoidalMovement : IMovement
{
    public float amplitude = 1;

    /// <summary>Cycles a second.</summary>
    public float frequency = 2;

    public float speed = 10;

    public SenoidalMovement Clone => (SenoidalMovement)MemberwiseClone();

    public void Move(SceneObject projectile) =>
        projectile.Advance(new(SwingAt(Time.Now) - SwingAt(Time.Now - Time.Delta), speed * Time.Delta, 0));

    float SwingAt(float time) => amplitude * MathF.Sin(MathF.Tau * frequency * time);
}
