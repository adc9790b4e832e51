using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Core.Components;
using Pollaxe.Player.Items;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;
using Kind = Pollaxe.Player.Items.ItemGameInterface.ItemType;
using Looks = Pollaxe.Content.Art.Pickups;

namespace Pollaxe.Content.Player;

/// <summary>What falls to be caught in a level.</summary>
public static class Pickups
{
    const float FallSpeed = 1.5f;

    /// <summary>Coins heap up with the lower ones in front, and all of them behind the items.</summary>
    const int BelowItems = -1000;

    /// <summary>How narrow a spinning coin grows, as a share of its width.</summary>
    const float NarrowestTurn = 0.5f;

    static readonly Template GoldPop = CombatEffects.Pooled("GoldPop", Fx.PickupPop(Color.Hex(0xFFD23F)));
    static readonly Template GreenPop = CombatEffects.Pooled("GreenPop", Fx.PickupPop(Color.Hex(0x5CF07A)));

    public static readonly Template<ItemGameInterface>
        Upgrade = Item(Kind.UPGRADE, Looks.GreenRing, Looks.Upgrade, GreenPop, Sounds.PowerUp),
        MaxPower = Item(Kind.SUPERPOWER, Looks.GoldRing, Looks.MaxPower, GoldPop, Sounds.Pickup),
        ChangeShip = Item(Kind.CHANGEWEAPON, Looks.ShipRing.All[0], Looks.Ship.All[0], GoldPop, Sounds.Pickup),
        ChangeWingman =
            Item(Kind.CHANGEMINISHIP, Looks.WingmanRing.All[0], Looks.Wingman.All[0], GreenPop, Sounds.Pickup),
        Capsule = Item(Kind.BLUECAPSULE, Looks.GreenRing, Looks.Capsule, GreenPop, Sounds.Gem),
        Gold = Item(Kind.COIN, Looks.GoldRing, Looks.Coin, GoldPop, Sounds.Coin);

    /// <summary>The loose coin that the ship's magnet draws in.</summary>
    public static readonly Template<CoinController> Coin = LooseCoin("Coin", Looks.Coin);

    /// <summary>A coin of another worth needs a template of its own, since a pooled coin keeps its reward.</summary>
    public static Template<CoinController> LooseCoin(string name, Sprite look, AudioClip? sound = null) => new(() =>
    {
        var face = new SceneObject("Face", new SpriteRenderer(look) { SortingLayer = SortingLayers.Pickups },
            new VerticalSpriteOrdering { isStatic = false, orderOffset = BelowItems });
        // It never turns quite edge-on: a sliver of gold would pass for an enemy's bullet.
        var spin = new Clip("spin", 0.8f).ScaleX(face.Name, (0, 1), (0.4f, NarrowestTurn), (0.8f, 1));
        var clips = new ClipPlayer(spin, new Clip("flick", 0.8f).Over(spin).Glimmer(face.Name, 0.2f, beats: 4));
        var coin = new CoinController
        {
            coinAnimator = new Animator(clips.Tracks, spin.Name).While(CoinController.FLICK_KEY, "flick"),
            circleCollider = new() { Radius = 0.14f },

            // Long enough to fall the whole height of the screen.
            _timeToStop = 6,
        };
        var body = new Body { GravityScale = 0.25f, Drag = 0.9f, Mass = 0.35f };
        var chime = sound is null ? null : new Play.Audio.PlayOnAwake { audioClip = sound };
        return new(name, body, clips, coin.coinAnimator, coin.circleCollider, coin, chime, face)
        {
            Layer = Layers.Coin,
        };
    });

    static Template<ItemGameInterface> Item(
        Kind kind, Sprite ring, Sprite symbol, Template pop, AudioClip sound) => new(() =>
    {
        var band = new SpriteRenderer(ring) { SortingLayer = SortingLayers.Pickups };
        var face = new SpriteRenderer(symbol) { SortingLayer = SortingLayers.Pickups, Order = 1 };
        // A pickup from the pool begins its pulse afresh.
        var pulsing = new SceneObject("Symbol", face, new TweenAnimation(Pulse) { Duration = 0.45f }, new ReplayTween());
        var item = new ItemGameInterface
        {
            itemType = kind,
            renderers = [band, face],
            fallSpeed = FallSpeed,
            onDeadEffect = pop,
            Sound_OnHitSound = sound,
        };
        item.ring = new("Ring", band, new ItemRingSight(item));
        return new($"Item {kind}", item, new CircleCollider { Radius = 0.28f }, item.ring, pulsing)
        {
            Layer = Layers.Item,
            Tag = TAG_ITEM,
        };
    });

    static Tween Pulse(SceneObject symbol, float seconds) =>
        symbol.ScaleTo(1.14f, seconds).Ease(Ease.InOutSine).Endless(Loop.Yoyo);
}
