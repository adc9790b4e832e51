namespace Pollaxe.Engine.Rigs;

/// <summary>Shows pictures in turn on a sprite renderer, from the first at each activation.</summary>
public sealed class FlipBook(SpriteRenderer target, float framesPerSecond, params Sprite[] frames) : Component
{
    float position;

    /// <summary>Off, it stays on the last picture.</summary>
    public bool Loop { get; init; } = true;

    protected override void Activated() => Show(0);

    protected override void Frame() => Show(position + Time.Delta * framesPerSecond);

    void Show(float frame)
    {
        position = Loop ? frame % frames.Length : MathF.Min(frame, frames.Length - 1);
        target.Sprite = frames[(int)position];
    }
}
