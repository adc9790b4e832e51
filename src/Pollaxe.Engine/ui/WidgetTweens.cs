/*
 * Makes tweens out of a property's getter and setter, so a step obeys the property's own rules,
 * such as the clamp of a group's Alpha; TypeOut instead builds its text from a share that runs
 * from 0 to 1.
 */
namespace Pollaxe.Engine.UI;

/// <summary>The tweens of widgets. A graphic also has those of any colour.</summary>
public static class WidgetTweens
{
    extension(SceneObject obj)
    {
        public ValueTween MoveAnchored(Vector2 to, float seconds) =>
            Tween.To(obj, () => obj.Widget.AnchoredPosition, value => obj.Widget.AnchoredPosition = value, to, seconds);

        public ValueTween MoveAnchoredX(float to, float seconds) => MoveAxis(obj, 0, to, seconds);

        public ValueTween MoveAnchoredY(float to, float seconds) => MoveAxis(obj, 1, to, seconds);

        public ValueTween Resize(Vector2 to, float seconds) =>
            Tween.To(obj, () => obj.Widget.Size, value => obj.Widget.Size = value, to, seconds);
    }

    public static ValueTween Fade(this WidgetGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static ValueTween FillTo(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, to, seconds);

    public static ValueTween SlideTo(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    /// <summary>Writes a text over the label's own, letter by letter.</summary>
    public static ValueTween TypeOut(this Label label, string text, float seconds)
    {
        // Filled on the first step and then kept, as later steps would read back text that is
        // already half typed.
        string? old = null;
        return Tween.Number(0, 1, seconds, share =>
        {
            old ??= label.Text;
            var typed = Maths.Clamp((int)MathF.Round(share * text.Length), 0, text.Length);
            // At share 0.4, "Hello" over "Goodbye" gives "Heodbye"; at full length the rest of a
            // longer old text goes at once.
            label.Text = typed == text.Length ? text : text[..typed] + old[Math.Min(typed, old.Length)..];
        }).For(label);
    }

    /// <summary>
    /// Reads the position anew at each step and replaces one element, so tweens of X and Y can run
    /// together.
    /// </summary>
    static ValueTween MoveAxis(SceneObject obj, int axis, float to, float seconds) => Tween.To(
        obj,
        () => obj.Widget.AnchoredPosition[axis],
        value => obj.Widget.AnchoredPosition = obj.Widget.AnchoredPosition.WithElement(axis, value),
        to,
        seconds);
}
