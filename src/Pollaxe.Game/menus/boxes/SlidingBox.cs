namespace Pollaxe.Menus.Boxes;

/// <summary>A popup that slides up from below the screen, and down again as it closes.</summary>
public abstract class SlidingBox<TBox>(float restY, float hiddenY) : BaseBox<TBox> where TBox : SlidingBox<TBox>
{
    const float SlideSeconds = 0.5f;

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = SlideSeconds;
    }

    protected override void DoAppear() => Slide(hiddenY, restY)?.Ease(Ease.OutBack).Then(OnArrived);

    protected override void ActionDoOff() => Slide(restY, hiddenY)?.Ease(Ease.InBack);

    protected virtual void OnArrived() { }

    Tween? Slide(float from, float to)
    {
        mainPanel?.KillTweens();
        return mainPanel?.MoveLocalY(to, SlideSeconds).From(from).Unscaled();
    }
}
