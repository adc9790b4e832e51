namespace Pollaxe.Bullets.Special;

/// <summary>Shortens a long bullet by cutting its picture, not by squeezing it. Its box hangs below it.</summary>
public sealed class SpriteCutter : Component
{
    /// <summary>Of every cut picture, whatever the template's: draw the template at this density to keep its size.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>Of the cut picture; the top's middle keeps it over the box.</summary>
    public Vector2 pivot = new(0.5f, 1);

    Sprite? whole;
    Vector2 _colsize, _scale;

    public SpriteRenderer mySr => field ??= SceneObject.Require<SpriteRenderer>();

    public Texture? myText => mySr.Sprite?.Texture;

    public BoxCollider myCol => field ??= SceneObject.Require<BoxCollider>();

    /// <summary>Shows that share of the template's picture, from its first corner, and fits the box to it.</summary>
    public void UpdateSprite(Vector2 scale)
    {
        _scale = scale;
        myCol.Size = _colsize * scale;
        myCol.Offset = new(0, -myCol.Size.Y / 2);
        mySr.Sprite = whole! with
        {
            Region = new(whole.Region.Min, whole.Region.Size * scale),
            Pivot = pivot,
            PixelsPerUnit = PixelsPerUnit,
        };
    }

    public Tween DoCutter(Vector2 startValue, Vector2 endValue, float duration)
    {
        UpdateSprite(startValue);
        return Tween.To(this, () => _scale, UpdateSprite, endValue, duration);
    }

    protected override void Created() => (whole, _colsize) = (mySr.Sprite, myCol.Size);
}
