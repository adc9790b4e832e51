namespace Pollaxe.Content.Effects;

/// <summary>The looks of lines and trails. Beams that threaten the player are red; the player's own are cyan.</summary>
public static class Beams
{
    /// <summary>The thin dashed line that announces a beam or a dash.</summary>
    public static readonly LineLook Warning = new(Art.Effects.Warning) { Color = Color.Hex(0xFF3B4A), Tiling = 24 };

    /// <summary>A beam of light, whose ends thin away into the flares that cap them.</summary>
    public static LineLook Laser(Palettes.Beam hue) =>
        new(Art.Effects.Laser[hue], Blend.Normal) { Tiling = 6, Fade = 0.45f };

    public static LineLook Bolt(Palettes.Beam hue) => new(Art.Effects.Bolt[hue]) { Tiling = 1.5f };

    public static LineLook Trail(Color color) => new(Art.Effects.Trail) { Color = color };
}
