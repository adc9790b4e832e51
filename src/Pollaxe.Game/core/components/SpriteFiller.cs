namespace Pollaxe.Core.Components;

public static class SpriteFiller
{
    public static float textWidth;
    public static float textHeight;

    /// <summary>The lower part of a texture, hanging from its top centre.</summary>
    public static Sprite GetSprite(Texture textTemp, float percent)
    {
        (textWidth, textHeight) = (textTemp.Width, textTemp.Height * percent);
        var region = new Rect(0, textTemp.Height - textHeight, textWidth, textHeight);
        return new("Lower part", textTemp, region) { Pivot = new(0.5f, 1) };
    }
}
