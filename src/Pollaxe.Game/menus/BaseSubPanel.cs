namespace Pollaxe.Menus;

/// <summary>A full-screen panel. With a <see cref="BackObj"/> beside it, it takes part in the back-key stack.</summary>
public abstract class BaseSubPanel : Component
{
    public abstract bool OnPressEscape();
}

/// <summary>Remembers the full-screen panel that was shown last.</summary>
public sealed class UIController : Component
{
    public BaseSubPanel? _currentSubPanel { get => field.OrNull(); set; }

    /// <summary>Its turn in the game root's start-up, in which it has nothing to prepare.</summary>
    public void Init() { }
}
