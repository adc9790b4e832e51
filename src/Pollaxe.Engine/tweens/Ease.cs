namespace Pollaxe.Engine.Tweens;

/// <summary>How a tween's progress follows its time. <see cref="OutQuad"/> is the default.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad,
    Linear,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Stands for the curve that is given beside it; linear without one.</summary>
    Custom = 37,
}
