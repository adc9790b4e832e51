using Pollaxe.Play;

namespace Pollaxe.Core.Debug;

/// <summary>Buttons that call up wingmen by id. It destroys itself as it is created, so no player meets it.</summary>
public sealed class HackSpawnMiniShip : Component
{
    public required SceneObject panelHackWS;
    public required Button[] buttonsSpawnWS;
    public bool isOpen;

    public void Inits()
    {
        foreach (var (id, button) in buttonsSpawnWS.Index())
        {
            button.OnClick.RemoveAll();
            button.OnClick.Add(() => Spawn(id));
        }
    }

    public void OpenHackSpawnWS() => panelHackWS.Active = isOpen = !isOpen;

    protected override void Created() => SceneObject.Destroy();

    static void Spawn(int id)
    {
        var squad = GameplayController.Instance.miniShipContainer;
        // A player with no wingman has no first one to fall back on: the call would read past an empty list.
        if (squad.MS_User.Count > 0)
            squad.OnPlayerEatItemChangeShip(Math.Max(0, squad.MS_User.FindIndex(wingman => wingman.ID == id)));
    }
}
