namespace Pollaxe.Player.Weapons;

/// <summary>A beam or blast whose weapon can make it larger or smaller.</summary>
public interface IResize
{
    void Resize(float size);
}
