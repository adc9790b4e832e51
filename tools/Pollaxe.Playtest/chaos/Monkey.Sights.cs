using Pollaxe.Hangar.Prelevel;
using Pollaxe.Menus.Boxes;
using Pollaxe.Menus.Map;

namespace Pollaxe.Playtest.Chaos;

sealed partial class Monkey
{
    /// <summary>The house store's and adverts' screens, which lie over every scene and are no layers of any.</summary>
    static readonly string[] Outside = ["PurchaseDialog", "Advert"];

    /// <summary>What it has on show: the scene or its top layer, and the sights in them that no layer names.</summary>
    void LookAround()
    {
        if (Scenes.CurrentName is "")
            return;
        Screens.Add(BaseScenes.Layers is [.., var top] ? NameOf(top) : Scenes.CurrentName);
        if (ChooseLevelController.instance is { levelPanel.scrollViewModeBoss.ActiveInScene: true })
            Screens.Add("Choose: bosses");
        if (SelectItemBox.instance is { rewardNotify.SceneObject.ActiveInScene: true })
            Screens.Add("SelectItemBox: prize");
        if (GameController.instance?.effectItemController.poolItemEffect
            .Exists(effect => effect.SceneObject.ActiveInScene) is true)
            Screens.Add("Reward fly-in");
        foreach (var root in Scenes.Roots)
            if (root.ActiveInScene && Outside.Contains(root.Name))
                Screens.Add(root.Name);
    }

    /// <summary>One confirm box asks every question, so its title tells them apart.</summary>
    static string NameOf(BackObj layer) =>
        layer.Owner.Get<ConfirmBox>() is { titleMessage.Text: { Length: > 0 } title }
            ? $"ConfirmBox: {title}"
            : layer.Owner.Name;
}
