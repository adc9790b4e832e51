using Pollaxe.Player;

namespace Pollaxe.Content.Levels;

/// <summary>Has its image show the ship that the player was last flying.</summary>
sealed class FlownShipPicture : Component
{
    protected override void Activated()
    {
        if (PlayerContainer.Instance?.GetCurrentMainCharacter() is { } ship)
            SceneObject.Require<Image>().Sprite = ship.Data.itemSprite;
    }
}
