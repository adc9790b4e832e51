/*
 * Builds the golden vodeded, with its controller and collider on the root and a glowing halo and
 * an animated rig as children. The animator rests on the idle clip and plays the shaken one while
 * the controller's HurtFlag holds. The halo's tween is handed to the controller as dotMove. The
 * whole sits on the enemy layer but carries the gold tag, so code that goes by tags can tell it
 * from an enemy.
 */
using Pollaxe.Content.Player;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Specials;

namespace Pollaxe.Content.Specials;

/// <summary>The scarab with a hoard on its back. It does not hurt the ship that touches it.</summary>
public static class GoldenVodeded
{
    const float HitRadius = 0.48f, HaloSize = 2.2f;

    public static SceneObject Build()
    {
        var stroke = new Clip("stroke", 1.2f).Flap("Wing", 10, beats: 8, fold: 0.16f).Sway("Case", 4)
            .Sway("Leg", 8, beats: 2).Pulse("Hoard", 0.04f, lag: 0.4f).Bob("Body", 0.02f);
        // Idle lasts 3.6 seconds, exactly three strokes of 1.2, and the shaken clip lasts one, so
        // both end on a whole stroke.
        var idle = new Clip(VodededBody.Idle, 3.6f).Over(stroke).Blink("Eye", at: 2.5f);
        var shaken = new Clip(VodededBody.Hurt, 1.2f).Over(stroke).Squash("Hoard", 0.12f, beats: 6)
            .Sway("Case", 12, beats: 6).Tremble("Body", 0.02f, from: 0, to: 1.2f).Blink("Eye", at: 0);
        var rig = new Rig(new RigData(Art.Vodededs.Golden).With(idle, shaken)) { SortingLayer = SortingLayers.Enemies };

        var glow = Vodeded.Overlay(Art.Effects.Glow, order: -1);
        (glow.Blend, glow.Color) = (Blend.Additive, Color.Hex(0xFFC531).WithAlpha(0.45f));
        // Swells the halo by a quarter and back without end. Its scale is first set to 2.2 divided
        // by the sprite's width, so it swings between 2.2 and 2.75 across, whatever the size of
        // the picture.
        var gleam = new TweenAnimation((halo, seconds) =>
            halo.ScaleTo(halo.LocalScale * 1.25f, seconds).Ease(Ease.InOutSine).Endless(Loop.Yoyo));
        var golden = new VodededGoldController
        {
            item_gold = Pickups.Gold,
            viewBody = new Animator(rig.Tracks, idle.Name).While(VodededGoldController.HurtFlag, shaken.Name),
            dotMove = [gleam],
            moveEaseType = Ease.InOutSine,
            DistanceMinToPlayer = 1.5f,
        };
        return new("Golden vodeded", golden, new CircleCollider { Radius = HitRadius },
            new SceneObject("Halo", glow, gleam) { LocalScale = new(HaloSize / Art.Effects.Glow.Size.X) },
            new SceneObject("Rig", rig, golden.viewBody))
        {
            Layer = Layers.Enemy,
            Tag = ValueManager.TagManager.TAG_GOLD,
        };
    }
}
