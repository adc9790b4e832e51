namespace Pollaxe.Hangar;

/// <summary>Switches between tabs, each with an action for being chosen and one for being left.</summary>
public sealed class ToggleController : Component
{
    [CopiedWithHolder]
    public sealed class ToggleElement
    {
        /// <summary>The tab's page.</summary>
        public required SceneObject content;

        public required Button buttonChoice;

        /// <summary>The two looks of the button.</summary>
        public required SceneObject active, deActive;

        public Action? actionChoice, actionDeChoice;
    }

    public required List<ToggleElement> lstToggles;

    /// <param name="actions">For each tab in turn, that for being chosen and that for being left.</param>
    public void Init(params Action[] actions)
    {
        foreach (var (index, tab) in lstToggles.Index())
        {
            (tab.actionChoice, tab.actionDeChoice) = (actions[2 * index], actions[2 * index + 1]);
            tab.buttonChoice.SetListener(() => ChoiceToggle(index));
        }
    }

    public void ChoiceToggle(int index)
    {
        var chosen = lstToggles[index];
        chosen.actionChoice?.Invoke();
        (chosen.active.Active, chosen.deActive.Active) = (true, false);
        if (chosen.content.Parent is { } pages) chosen.content.SiblingIndex = pages.ChildCount - 1;

        foreach (var other in lstToggles.Where(tab => tab != chosen))
        {
            (other.active.Active, other.deActive.Active) = (false, true);
            other.actionDeChoice?.Invoke();
        }
    }
}
