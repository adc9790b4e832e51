using Pollaxe.Core.Older;

namespace Pollaxe.Menus.Older.Loadout;

/// <summary>A row of slots that is filled once, from the left: a slot that was emptied is not used again.</summary>
public sealed class SelectTargetPanel : Component
{
    public required SelectTargetButton[] ButtonTargets;

    public Ship?[] shipTargets { get; private set; } = [];

    /// <summary>The next slot to fill.</summary>
    public int index { get; private set; }

    public void Add(Ship ship)
    {
        if (index >= shipTargets.Length) return;

        shipTargets[index] = ship;
        ButtonTargets[index].SetData(ship);
        ButtonTargets[index++].SceneObject.Active = true;
    }

    public void Remove(Ship ship)
    {
        if (Array.IndexOf(shipTargets, ship) is >= 0 and var slot)
            RemoveAt(slot);
    }

    public void RemoveAt(int i)
    {
        shipTargets[i] = null;
        ButtonTargets[i].ClearData();
    }

    protected override void Started()
    {
        (index, shipTargets) = (0, new Ship?[ButtonTargets.Length]);
        foreach (var (i, slot) in ButtonTargets.Index())
        {
            FunctionHelper.ShowDebug($"{slot.SceneObject.Name} is {i}");
            slot.index = i;
            slot.ClearData();
        }
    }
}
