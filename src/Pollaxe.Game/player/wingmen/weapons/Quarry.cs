using Pollaxe.Play;
using Pollaxe.Play.Combat;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>How the wingmen's aimed weapons judge the entries of the enemy registry.</summary>
static class Quarry
{
    public static readonly Comparison<BaseCharacter> NearestFirst =
        (a, b) => DistanceFromShip(a).CompareTo(DistanceFromShip(b));

    /// <summary>The registry also holds enemies that have flown off, and bosses that are yet to come.</summary>
    public static bool IsInPlay(BaseCharacter enemy) => enemy.Exists() && enemy.SceneObject.ActiveInScene;

    public static float DistanceFromShip(BaseCharacter enemy) => Vector2.Distance(
        enemy.SceneObject.Position.XY, GameplayController.Instance.playerContainer.SceneObject.Position.XY);
}
