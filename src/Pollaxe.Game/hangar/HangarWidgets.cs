namespace Pollaxe.Hangar;

/// <summary>The small steps that all of the hangar's views take.</summary>
static class HangarWidgets
{
    public static void ShowNative(this Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>The rank's name, in its colour.</summary>
    public static void ShowRank(this Label label, Rank rank) =>
        (label.Text, label.Color) = (rank.ToString(), GameController.instance.colorRank[(int)rank]);

    /// <summary>Shows a text, or hides the label for null.</summary>
    public static void Show(this Label label, string? text)
    {
        label.SceneObject.Active = text is not null;
        label.Text = text ?? "";
    }

    public static void SetListener(this Button button, Action listener)
    {
        button.OnClick.RemoveAll();
        button.OnClick.Add(listener);
    }

    /// <summary>A message with no title, and nothing to do but to take note of it.</summary>
    public static void Tell(string message) => Context.Confirm.AddMessageYes("", message, yes: "OK");

    public static void OpenStore(HomeMessages.InappMessage.InappTab tab) =>
        GameUtils.RaiseMessage(new HomeMessages.InappMessage { tab = tab });
}
