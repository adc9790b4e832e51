using Pollaxe.Bosses;
using Pollaxe.Bosses.Actions;
using Pollaxe.Bosses.Looks;
using Pollaxe.Content.Effects;
using Pollaxe.Enemies;
using static Pollaxe.Bosses.Looks.BossCrackManager;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>
/// A boss in the making: its rig, with guns, effects and cracks riding on its parts. <see cref="RunBy"/> hands it to a
/// controller and finishes it. The rig needs a part "Body" and a clip "idle".
/// </summary>
public sealed partial class BossBody
{
    const float DrawnUnit = 256, HurtFlashRest = 0.8f;
    const int ScorePerZone = 500;

    readonly BossDesign design;
    readonly RigData data;
    readonly BossCues cues;
    readonly List<EyeLook> eyes = [];
    BossCrackManager? cracks;

    /// <param name="outline">What is hit and what hurts: its right half from top to bottom, as drawn.</param>
    public BossBody(BossDesign design, RigData data, params (float X, float Y)[] outline)
    {
        (this.design, this.data) = (design, data);
        Rig = new(data, loop: "idle") { SortingLayer = SortingLayers.Enemies };
        cues = new(Rig.Tracks);
        Hull = new()
        {
            Points = [.. outline.Select(p => Drawn(p.X, p.Y)), .. outline.Reverse().Select(p => Drawn(-p.X, p.Y))],
        };
        Root = new(design.Name, Hull, cues, new SceneObject("Rig", Rig))
        {
            Layer = Layers.Enemy,
            Tag = ValueManager.TagManager.TAG_ENEMYBOSS,
        };
    }

    public SceneObject Root { get; }

    public Rig Rig { get; }

    public PolygonCollider Hull { get; }

    public BossCrackManager? Cracks => cracks;

    /// <summary>A point of the drawing as a place on the rig.</summary>
    public static Vector2 Drawn(float x, float y) => new Vector2(x, -y) / DrawnUnit;

    /// <summary>A new object that rides on a part of the rig, upright unless it turns with it.</summary>
    public SceneObject At(string part, bool turns = false)
    {
        var mount = new SceneObject(part, new PartFollower(Rig, part) { Turns = turns });
        mount.LocalPosition = data[part].Position.XYZ;
        Root.With(mount);
        return mount;
    }

    /// <summary>Puts a component on a part, with the object that it has, if any.</summary>
    public T On<T>(string part, T rider, bool turns = false) where T : Component
    {
        At(part, turns).With(rider);
        return rider;
    }

    /// <summary>A picture that rides on the body, apart from the rig.</summary>
    public SpriteRenderer Wear(Sprite look, Vector2 at = default)
    {
        var picture = new SpriteRenderer(look) { SortingLayer = SortingLayers.Enemies, Order = 1 };
        At("Body", turns: true).With(new SceneObject("Worn", picture) { LocalPosition = at.XYZ });
        return picture;
    }

    /// <summary>The parts of a figure, worn likewise.</summary>
    public SceneObject[] Wear(Figure figure)
    {
        SceneObject[] pieces = [.. Pieces(figure)];
        At("Body", turns: true).With(pieces);
        return pieces;
    }

    /// <summary>An effect on a part that waits to be played.</summary>
    public ParticleEmitter Effect(string part, ParticleEffect effect, float size) => On(part,
        new ParticleEmitter(effect) { PlayOnActivation = false, SortingLayer = SortingLayers.Effects, Size = size });

    /// <summary>Does something at each such event of any clip.</summary>
    public BossBody Cue(string clipEvent, Action action)
    {
        cues.Add(clipEvent, action);
        return this;
    }

    /// <summary>Has pupils follow the ship, as far as <paramref name="reach"/> from their places.</summary>
    public BossBody Staring(float reach, params string[] pupils)
    {
        eyes.AddRange(pupils.Select(pupil => Root.Add(new EyeLook(Rig, pupil, reach))));
        return this;
    }

    /// <summary>The parts of a figure show on its body one by one, from half its health down.</summary>
    public BossBody Cracking(Figure figure) => Breaking(CrackType.ShowAfterStep, Pieces(figure));

    /// <summary>It wears the parts of a figure, and loses them one by one.</summary>
    public BossBody Shedding(Figure figure) => Breaking(CrackType.DropAfterStep, Pieces(figure));

    /// <summary>It goes through these skins of its rig as it weakens.</summary>
    public BossBody Moulting(params string[] skins) => Breaking(CrackType.ShowAfterStep, skins.Select(skin =>
        new SceneObject(skin, new BossCrackShowSkin { skeletonAnimation = Rig, skinName = skin }) { Active = false }));

    /// <summary>Gives the controller what every boss has: its centre, score, drops, blood and cracks.</summary>
    public SceneObject RunBy(BaseBossController boss)
    {
        (boss.centerPoint, boss.bossCrack) = (At("Body"), cracks);
        (boss.ID, boss.score) = (design.Number, design.Number * ScorePerZone);

        // It drops no max power, one burst of which is worth more than half a fight.
        boss.SpawnItemValue = new(4, 6);
        boss.SpawnChangeShipValue = new(14, 22);
        boss.itemDropConfig.arrItemDrop = [ItemDropInGame.Upgrade1];
        boss.itemDropConfig.arrHealthPercentDropItem = [0.9f, 0.6f];
        boss.ptcBlood = Effect("Body", Fx.SmallExplosion(Fx.Fire, Fx.Steel), size: 1.6f);

        // Under steady fire the usual rate would keep it red throughout.
        (boss as BaseBossFSM)?.delayEffectHurt = HurtFlashRest;
        (boss as ActionBossController)?.delayEffectHurt = HurtFlashRest;
        return Root.With(boss, eyes.Count > 0 ? new EyesTargetPlayer { eyeConstraint = [.. eyes] } : null);
    }

    IEnumerable<SceneObject> Pieces(Figure figure) => figure.Parts.Select(part =>
        new SceneObject(part.Name, new SpriteRenderer(part.Sprite) { SortingLayer = SortingLayers.Enemies, Order = 1 })
        {
            LocalPosition = (part.Position - data["Body"].Position).XYZ,
            LocalScale = new(part.Mirrored ? -1 : 1, 1, 1),
        });

    BossBody Breaking(CrackType type, IEnumerable<SceneObject> pieces)
    {
        cracks = At("Body", turns: true).With(pieces).Add(new BossCrackManager { _crackType = type });
        return this;
    }
}
