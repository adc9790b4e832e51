namespace Pollaxe.Rewards.Sales;

/// <summary>
/// A badge that announces the game-wide sale, or else its own text. With neither it is gone for good.
/// </summary>
public sealed class SaleObject : Component
{
    const string SaleText = "- 200%";

    public bool haveText;
    public string customText = "";

    /// <summary>Its parent carries the badge's picture.</summary>
    public required Label UI_text;

    protected override void Created() => Reveal(false);

    protected override void Frame()
    {
        var isShown = DataManager.OnSale || haveText;
        Reveal(isShown);
        UI_text.Text = DataManager.OnSale ? SaleText : customText;
        SceneObject.Active = isShown;
    }

    void Reveal(bool isShown)
    {
        UI_text.SceneObject.Active = isShown;
        UI_text.SceneObject.Parent?.Get<Image>()?.Enabled = isShown;
    }
}
