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
        if (DataManager.OnSale)
            Write(SaleText);
        else if (haveText)
            Write(customText);
        else
        {
            Reveal(false);
            SceneObject.Active = false;
        }
    }

    void Write(string text)
    {
        Reveal(true);
        UI_text.Text = text;
    }

    void Reveal(bool isShown)
    {
        UI_text.SceneObject.Active = isShown;
        UI_text.SceneObject.Parent?.Get<Image>()?.Enabled = isShown;
    }
}
