namespace Pollaxe.Engine.UI;

/// <summary>A switch, a check box or, in a group, one of several choices.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>A change raises <see cref="OnChanged"/>, whether the player or the code made it.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            OnChanged.Raise(value);
        }
    }

    public Listeners<bool> OnChanged { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Sets it without raising its own event.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        if (on)
            Group?.SwitchOffAllBut(this);
    }

    private protected override void Use() => IsOn = !IsOn || Group is not null;
}

/// <summary>Toggles of which at most one is on. The player cannot switch that one off, only choose another.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members.ToArray())
            if (member != chosen)
                member.IsOn = false;
    }
}
