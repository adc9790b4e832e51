namespace Pollaxe.Player.Weapons.Lasers;

/// <summary>The steady beam.</summary>
public class Lightning : BaseLazerBehaviour, IResize
{
    /// <summary>The repeats of its picture that stream out of the muzzle each second.</summary>
    public float flow;

    public virtual void Resize(float size) => line.SetWidth(size);

    protected override void UpdateObjectTexture(float range)
    {
        line.TileOver(range * PixelPerUnit);
        line.Offset = -flow * Time.Now;
    }
}
