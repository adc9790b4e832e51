/*
 * Supplies the hint lines as one shared array; `readonly` fixes the reference but not the
 * elements, so readers must not write to it.
 */
namespace Pollaxe.Content.Menus;

/// <summary>The hints that the game gives between flights.</summary>
static class Tips
{
    public static readonly string[] All =
    [
        "A bomb clears the sky of bullets.",
        "A thin red line means a beam is coming.",
        "Upgrades in the hangar last for good.",
        "Wingmen bring skills of their own.",
        "A shield survives one fatal hit.",
        "Collect cards to evolve your ships.",
        "Harder modes pay better rewards.",
    ];
}
