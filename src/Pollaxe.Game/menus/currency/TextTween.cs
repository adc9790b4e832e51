namespace Pollaxe.Menus.Currency;

/// <summary>Counts a label from one number to another, on real time.</summary>
public sealed class TextTween : Component
{
    /// <summary>Plays at each activation.</summary>
    public bool AutoPlay;

    public int startValue, endValue, moveValue;
    public float time = 1;

    /// <summary>The one on its own object, unless the template gives another.</summary>
    public Label? textTween;

    Tween? _scoreTween;

    public void Init(int startValue, int endValue, float time) =>
        (this.startValue, this.endValue, this.time) = (startValue, endValue, time);

    public void PlayTween(float delayTime)
    {
        if ((textTween ??= SceneObject.Get<Label>()) is not { } label)
        {
            FunctionHelper.ShowDebug("TextTween null");
            RemoveFromObject();
            return;
        }

        label.Text = $"{startValue}";
        if (startValue == endValue)
            return;
        moveValue = endValue - startValue;
        _scoreTween = Tween.Number(0, 1, time, Write).Delay(delayTime).Unscaled().For(this);

        void Write(float share) => label.Text = $"{startValue + (int)Math.Round((double)moveValue * share)}";
    }

    protected override void Activated()
    {
        if (AutoPlay)
            PlayTween(0);
    }
}
