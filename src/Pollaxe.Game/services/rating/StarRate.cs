namespace Pollaxe.Services.Rating;

/// <summary>One star of the <see cref="RateBox"/>: pointing at it lights it, and letting go gives the rating.</summary>
public sealed class StarRate : PointerTarget
{
    public required RateBox controller;

    /// <summary>Its place, from 0.</summary>
    public required int IDStar;

    protected override void PointerEntered()
    {
        FunctionHelper.ShowDebug($"Enter {IDStar}");
        controller.OnClickStar(IDStar);
    }

    protected override void PointerReleased()
    {
        FunctionHelper.ShowDebug($"Up {IDStar}");
        controller.StarChoisseHandle();
    }
}
