using System.Text.RegularExpressions;

namespace Pollaxe.Driver;

// A widget goes by its object's name or, failing that, by its caption. "ConfirmBox/Yes" is a "Yes" anywhere below a
// "ConfirmBox". Of several that fit, those of the topmost canvas come first, each canvas in the order of its tree.
public sealed partial class Playthrough
{
    /// <summary>How long a player waits for a button to slide in or be uncovered.</summary>
    const float TapPatience = 3;

    /// <summary>How long a text may take to fade in.</summary>
    const float ReadPatience = 0.5f;

    /// <summary>The texts on show, without their colour tags.</summary>
    public List<string> Texts => UiProbe.Texts();

    /// <summary>Every widget that a press would reach in this frame.</summary>
    public List<SceneObject> Pressables =>
        UiProbe.Widgets().FindAll(widget => widget.Get<PointerTarget>() is not null && IsReachable(widget));

    /// <summary>A real tap on a widget, as soon as it can be reached. One that stays covered fails.</summary>
    /// <param name="index">Which of those that can be reached, when several have the name.</param>
    public Playthrough Tap(string name, int index = 0) => Reaches(() => Reachable(name).Count > index, TapPatience)
        ? Tap(Reachable(name)[index])
        : throw Failure(Named(name) is [var widget, ..] ? WhyUnreachable(widget) : NothingNamed(name));

    /// <inheritdoc cref="Tap(string, int)"/>
    public Playthrough Tap(SceneObject widget)
    {
        if (!Reaches(() => IsReachable(widget), TapPatience))
            throw Failure(WhyUnreachable(widget));
        Touch(UiProbe.ScreenPoint(widget));

        // A widget on the move may have left the finger behind.
        if (!Receives(widget, Finger.Position) && IsReachable(widget))
            InputFeed.Move(UiProbe.ScreenPoint(widget));
        return Lift();
    }

    /// <summary>Whether a press on such a widget would reach it in this frame.</summary>
    public bool CanTap(string name) => Reachable(name).Count > 0;

    /// <summary>Like <see cref="CanTap"/>, but a disabled control does not count.</summary>
    public bool CanUse(string name) =>
        Reachable(name).Exists(widget => widget.GetInParents<Control>() is { IsUsable: true });

    /// <summary>Whether such a widget is on show, covered or not.</summary>
    public bool Shows(string name) => Named(name).Any(UiProbe.IsOnShow);

    /// <summary>An active widget, which may be scrolled out of view.</summary>
    public SceneObject Widget(string name, int index = 0) =>
        Named(name).ElementAtOrDefault(index) ?? throw Failure(NothingNamed(name));

    /// <summary>The text of a widget's label, or of the first one below it.</summary>
    public string TextOf(string name) =>
        RichText.Strip((Widget(name).GetInTree<Label>() ?? throw Failure($"\"{name}\" has no label.")).Text);

    /// <summary>Drags from the middle of a widget by so many screen units.</summary>
    public Playthrough Drag(string name, Vector2 by, float seconds = 0.25f)
    {
        var from = UiProbe.ScreenPoint(Widget(name));
        return Drag(from, from + by, seconds);
    }

    /// <summary>Brings a widget of a scroll view into view.</summary>
    public Playthrough ScrollTo(string name)
    {
        var widget = Widget(name);
        (widget.GetInParents<ScrollView>() ?? throw Failure($"{widget} is in no scroll view.")).CenterOn(widget);
        return Step();
    }

    /// <summary>Fails unless a text on show holds these words, whole: "150" is not in "1500".</summary>
    public Playthrough Sees(string words, float within = ReadPatience) => Reaches(() => Reads(words), within)
        ? this
        : throw Failure($"\"{words}\" is not on show, only: {Quoted(Texts)}");

    /// <summary>Fails if a text on show in this frame holds these words.</summary>
    public Playthrough DoesNotSee(string words) => Reads(words) ? throw Failure($"\"{words}\" is on show.") : this;

    /// <summary>Whether a text on show holds these words, whole. The breaks that a path is given are not seen.</summary>
    public bool Reads(string words)
    {
        var pattern = $@"(?!(?<=\w)\w){Regex.Escape(words)}(?!(?<=\w)\w)";
        return Texts.Any(text => Regex.IsMatch(text.Replace("\u200B", ""), pattern));
    }

    static List<SceneObject> Named(string name)
    {
        var (widgets, path) = (UiProbe.Widgets(), name.Split('/'));
        var named = widgets.FindAll(widget => widget.Name == path[^1] && LiesBelow(widget, path.AsSpan(..^1)));
        return named.Count > 0 ? named : widgets.FindAll(widget =>
            CaptionOf(widget) is { } caption
            && (caption == name || (caption == path[^1] && LiesBelow(widget, path.AsSpan(..^1)))));
    }

    static string? CaptionOf(SceneObject widget) =>
        widget.Get<Label>() is { } label ? RichText.Strip(label.Text) : null;

    static bool LiesBelow(SceneObject widget, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (widget.Parent is { } parent
            && LiesBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    static List<SceneObject> Reachable(string name) => Named(name).FindAll(IsReachable);

    static bool IsReachable(SceneObject widget) =>
        UiProbe.IsOnShow(widget) && Receives(widget, UiProbe.ScreenPoint(widget));

    /// <summary>A press counts on the widget, on a button inside a plain holder, and on a caption's button.</summary>
    static bool Receives(SceneObject widget, Vector2 point) =>
        PointerRouter.ReceiverAt(point) is { } receiver
        && (receiver == widget.GetInParents<PointerTarget>()?.SceneObject
            || (widget.Get<PointerTarget>() is null && receiver.IsWithin(widget)));

    static string WhyUnreachable(SceneObject widget) =>
        !UiProbe.IsOnShow(widget) ? $"{widget} is hidden or out of view."
        : PointerRouter.HitAt(UiProbe.ScreenPoint(widget)) is { } hit && !widget.IsWithin(hit) && !hit.IsWithin(widget)
            ? $"{widget} is covered by {hit}."
            : $"{widget} takes no press.";

    static string NothingNamed(string name)
    {
        var targets = UiProbe.Widgets().Where(widget => widget.Get<PointerTarget>() is not null);
        return $"No widget is named \"{name}\". These take presses: {Quoted(targets.Select(widget => widget.Name))}";
    }

    static string Quoted(IEnumerable<string> texts) =>
        string.Join(", ", texts.Distinct().Select(text => $"\"{text}\""));
}
