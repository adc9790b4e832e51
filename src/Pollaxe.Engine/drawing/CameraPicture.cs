namespace Pollaxe.Engine;

/// <summary>A texture that shows what a camera sees, for as long as it is that camera's target.</summary>
public sealed class CameraPicture(int width, int height) : Texture(width, height)
{
    /// <summary>The whole picture, to show in an image or a sprite renderer.</summary>
    public Sprite Sprite => field ??= new Sprite("Camera picture", this, new Rect(0, 0, Width, Height));

    internal Camera? Source { get; set; }
}

public sealed partial class Camera
{
    /// <summary>What it films into while it is active and enabled. The view is stretched to fill it.</summary>
    public CameraPicture? Target
    {
        get;
        set
        {
            if (field?.Source == this)
                field.Source = null;
            field = value;
            field?.Source = this;
        }
    }
}
