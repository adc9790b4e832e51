namespace Pollaxe.Engine.Outside;

/// <summary>
/// What the game draws for a store and an advert service that have no screens of their own. A dialog or advert is
/// modal over everything, outlasts a change of scene, and calls back once, as it closes.
/// </summary>
public interface IHouseScreens
{
    /// <summary>Asks whether the player wants the product.</summary>
    void AskToBuy(ProductDefinition product, Action<bool> answered);

    void PlayAdvert(AdvertKind kind, Action<AdvertEnd> closed);

    void SetBanner(bool shown);
}
