using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Specials;
using Pollaxe.Player;

namespace Pollaxe.Content.Specials;

/// <summary>The staging of a captured ship's rescue.</summary>
public static class Rescue
{
    public static readonly Template<SecondShipController> Holder =
        new(() => new("Captive", new SecondShipController()));

    /// <summary>Waits for <see cref="EnemyDragShipController.Init"/>, and then crosses from the right.</summary>
    public static readonly Template<EnemyDragShipController> Captor = new(() =>
    {
        var captor = new EnemyDragShipController { startPoint = new(3.4f, 2.4f, 0), endPoint = new(-4.2f, 2.4f, 0) };
        var silk = Vodeded.Overlay(Art.Vodededs.Tether, order: -1);
        silk.SortingLayer = SortingLayers.Effects;
        return new("Captor", captor, new SceneObject("Tether", silk, new Tether(captor)) { LocalScale = Vector3.Zero });
    });

    /// <summary>Keeps the silk on the side on which the ship trails.</summary>
    sealed class Tether(EnemyDragShipController captor) : Component
    {
        protected override void LateFrame() =>
            SceneObject.LocalScale = new(MathF.Sign(captor.ship?.SceneObject.LocalPosition.X ?? 0), 1, 1);
    }
}
