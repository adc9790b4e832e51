/*
 * Builds a boss that brings its own wave instead of being loaded by an event. Wave makes the rig
 * and body, then hands them to an Itinerary, which takes the attacks, a flock of jellies and the
 * ice shield as its steps. The boss's health comes in from BossDesign, and the shield's is cut
 * from it.
 */
using Pollaxe.Bosses.Timeline;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Levels;
using Pollaxe.Content.Vodededs;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.Itinerary;

namespace Pollaxe.Content.Bosses;

/// <summary>A squid crusted with a comet's ice, which hides behind more of it. Beaten, it falls to pieces.</summary>
public static class Argonaut
{
    /// <summary>The shield's health, as a share of the boss's on Easy.</summary>
    const float ShieldShare = 0.1f;

    /// <summary>
    /// The plain build passes a health of 0, while a level's fight passes the health for its stage.
    /// Neither lambda runs while Design is being set, so Wave can read Design.
    /// </summary>
    public static BossDesign Design => field ??=
        new(5, Seconds: 20, Art.Bosses.Boss5, () => Wave(health: 0)) { OwnWave = Wave };

    static SceneObject Wave(float health)
    {
        var idle = new Clip("idle", Beat).Flap("Fin", 8, beats: 2).Sway("Arm", 9, beats: 2).Sway("Whip", 7)
            .Sway("OuterArm", 11, beats: 2, lag: 0.3f).Bob("Body", 0.05f).Blink("Eye", at: 1.9f);
        var rig = Rigged(Art.Bosses.Argonaut.Squid, mouth: 165, limb: "OuterArm", idle, brace => brace);
        var body = new BossBody(Design, rig, (30, -320), (280, -220), (150, -20), (300, 120), (90, 220))
            .Cracking(Art.Bosses.Argonaut.Cracks);
        var plan = new Itinerary(Design, body, Art.Bosses.Argonaut.Crest);
        plan.Boss.DeadTransforms =
            [.. body.Wear(Art.Bosses.Argonaut.Crust), plan.Boss.BossBody.SceneObject, body.Rig.SceneObject];
        // A health of 300 gives the shield 30, and 0 gives it 0.
        return plan
            .Firing(Barrages.AimedEels(), volleys: 2)
            .Spawning(Waves.Flock(Kinds.Jelly, 3, new((0, 2), (-1.4f, 1), (-0.4f, -0.2f), (3.8f, 0.6f))))
            .Using(Shield(), new(HP: ShieldShare * health))
            .Firing(Barrages.Halo(), volleys: 3)
            .Firing(Barrages.AimedBuckshot(), volleys: 2)
            .Wave(health);
    }

    static CustomAttackBoss5 Shield()
    {
        // One renderer is both drawn and handed to CustomAttackBoss5, so the attack works on the
        // ice that is seen.
        var ice = new SpriteRenderer(Art.Bosses.Argonaut.Shield) { SortingLayer = SortingLayers.Enemies, Order = 2 };
        var area = new PolygonCollider
        {
            Points = [Drawn(-400, -130), Drawn(400, -130), Drawn(200, 30), Drawn(-200, 30)],
        };
        return new SceneObject("Shield", ice, area, new PlayOnAwake { audioClip = Sounds.ShieldUp })
        {
            LocalPosition = Drawn(0, 420).XYZ,
            Layer = Layers.Enemy,
            Tag = ValueManager.TagManager.TAG_ENEMYBOSS,
        }.Add(new CustomAttackBoss5 { sheldRenderer = ice });
    }
}
