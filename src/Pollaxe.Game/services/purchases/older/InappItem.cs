namespace Pollaxe.Services.Purchases.Older;

/// <summary>One gold pack's button in the <see cref="InappBox"/>.</summary>
public sealed class InappItem : Component
{
    public required InappBox inappBox;
    public required Label priceText, goldText;

    /// <summary>The full id of its product.</summary>
    public string SKU = "";

    public float gold;

    Button button => field ??= SceneObject.Require<Button>();

    public void SetInfo(string sku, float gold, string price, bool enabled)
    {
        (SKU, this.gold) = (sku, gold);
        (goldText.Text, priceText.Text, button.Interactable) = ($"+{gold}", price, enabled);
    }

    public void OnItemClick() => inappBox.Purchase(SKU);
}
