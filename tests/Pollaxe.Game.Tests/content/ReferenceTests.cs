/*
 * Walks the object graph of the whole game by reflection and gathers whatever is missing in it, so
 * that one run reports every fault together. The test seeds the walk with scenes, resources,
 * levels and the game root. Follow puts each new object on the pending stack, and the loop pops
 * it, asks FaultOf about it and lets Search follow what it holds. Once the stack is empty,
 * CheckClipNames goes over everything seen and looks up the clips that are named only by text.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Pollaxe.Bosses;
using Pollaxe.Bosses.Actions;
using Pollaxe.Bosses.States;
using Pollaxe.Content;
using Pollaxe.Content.Tables;
using Pollaxe.Data.Tables;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Tests.Authored;

/// <summary>Builds every scene and resource, and follows their fields to every template, table and asset.</summary>
public partial class ReferenceTests
{
    /// <summary>
    /// Reflection on a derived class leaves out the private fields of its bases. FieldsOf therefore
    /// asks each class for its own fields only and climbs to the base type, which also keeps a
    /// field from being listed twice.
    /// </summary>
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by identity, so two objects that count as equal are both searched, and a cycle of
    /// references ends at the first object met again.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Stack<(object Thing, string Origin)> pending = [];
    readonly Dictionary<Type, FieldInfo[]> fields = [];
    /// <summary>
    /// A set, so a fault reached by several ways with the same origin is reported once.
    /// </summary>
    readonly SortedSet<string> missing = [];
    /// <summary>
    /// Where each object was first reached from. It is filled as objects are popped, for the
    /// messages of CheckClipNames.
    /// </summary>
    readonly Dictionary<object, string> origins = new(ReferenceEqualityComparer.Instance);

    [Fact]
    public void Every_reference_clip_and_picture_is_present()
    {
        Playthrough.AtHome();
        foreach (var scene in Scenes.All)
            Follow(scene.Build().ToList(), scene.Name);
        var levels = LevelTable.Campaign.listLevel.Append(LevelTable.Endless.LevelEasy);
        // Levels are loaded by a path made from their name. Union drops those that the resource
        // paths already hold.
        foreach (var path in Resources.Paths.Union(levels.Select(level => DBController.LevelPath + level.LevelName)))
            Follow(Resources.Load<object>(path), path);
        Follow(GameController.instance, "the game root");

        while (pending.TryPop(out var next))
        {
            if (FaultOf(next.Thing) is { } fault)
                missing.Add($"{next.Origin}: {fault}");
            origins[next.Thing] = next.Origin;
            Search(next.Thing, next.Origin);
        }
        // This has to wait for the end of the walk, since it reads seen and origins.
        CheckClipNames();

        Assert.True(missing.Count == 0, string.Join('\n', missing));

        // The search would pass as well if it had lost its way.
        Assert.Contains(Art.Vodededs.HealthFill, seen);
        Assert.Contains(Sounds.BossTune, seen);
    }

    /// <summary>
    /// The first arm whose pattern and condition both hold gives the fault. A rig without data or
    /// without a starting loop passes.
    /// </summary>
    static string? FaultOf(object thing) => thing switch
    {
        BakedTexture { Path: var path } when !IsBaked(path) => $"no picture {path}",
        AudioClip { Path: var path } when !IsBaked(path) => $"no sound {path}",
        Rig { Data: not null, StartingLoop: { } clip } rig when !rig.Tracks.Has(clip) => $"no clip {clip}",
        Animator animator when animator.MissingClips.FirstOrDefault() is { } clip => $"no clip {clip}",
        WaveEvent { waveEvent: WaveEvent.WaveEventType.CALLBOSSSTART } call
            when DataControllers.PlayDatabase().GetBossByZone(call.BossZoneID, call.bossType) is null =>
            $"no {call.bossType} {call.BossZoneID}",
        _ => null,
    };

    /// <summary>
    /// A clip is often named by a text, which a state, an action or a part of a boss hands to a rig when it plays:
    /// one of its own rigs, or else the rig of the boss whose state or action list it is.
    /// </summary>
    void CheckClipNames()
    {
        // Maps each object that may name clips to the rigs on which those clips may be found.
        Dictionary<object, Rig[]> players = new(ReferenceEqualityComparer.Instance);
        foreach (var thing in seen)
            if (OwnRigs(thing) is [_, ..] rigs)
                players[thing] = rigs;
        // The loop adds to players, so it walks a copy.
        foreach (var (thing, rigs) in players.ToList())
        {
            // A boss plays its states and actions on its first rig.
            Rig[] rig = [rigs[0]];
            if (thing is BaseBossFSM boss)
                foreach (var state in (BaseBossState[])[boss.appearState, boss.idleState, boss.deathState,
                    .. boss.listActionAttackState])
                    players.TryAdd(state, rig);
            // TryAdd leaves an entry alone if it is there, so a state or list with rigs of its own
            // is not given the boss's.
            foreach (var list in ValuesOf(thing).OfType<BossActionList>())
            {
                players.TryAdd(list, rig);
                // Indexes count from 0: with three attack animations 2 is the last that plays, and
                // an action asking for 3 is reported. Find stops at the first, so a list is
                // reported once.
                if (list.listBossAction.Find(action => action.animAttackIndex >= list.attackAnimations.Length) is { })
                    missing.Add($"{origins[thing]}: an action of {thing.GetType().Name} plays a clip past its list");
            }
        }

        // One rig that has the clip is enough. An empty text means no clip, and a null field
        // yields nothing to check.
        foreach (var (thing, rigs) in players)
            foreach (var field in FieldsOf(thing.GetType()).Where(field => !NotAClip().IsMatch(field.Name)))
                foreach (var clip in field.GetValue(thing) switch { string one => [one], string[] all => all, _ => [] })
                    if (clip != "" && !rigs.Any(rig => rig.Tracks.Has(clip)))
                        missing.Add($"{origins[thing]}: {thing.GetType().Name}.{field.Name} names no clip \"{clip}\"");
    }

    /// <summary>Texts that name a rig's events, a path, a layer or a position, and no clip.</summary>
    [GeneratedRegex("event|path|pos|layer|name|text", RegexOptions.IgnoreCase)]
    private static partial Regex NotAClip();

    Rig[] OwnRigs(object thing) =>
        IsOurs(thing.GetType()) ? [.. ValuesOf(thing).OfType<Rig>().Where(rig => rig.Data is not null)] : [];

    IEnumerable<object?> ValuesOf(object thing) => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing));

    static bool IsBaked(string path) => File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", path));

    static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name is "Pollaxe.Engine" or "Pollaxe.Game" or "Pollaxe.Content";

    /// <summary>
    /// Null, texts and primitives lead nowhere and are dropped here, so callers may pass any value
    /// they read.
    /// </summary>
    void Follow(object? thing, string origin)
    {
        if (thing is not (null or string) && !thing.GetType().IsPrimitive && seen.Add(thing))
            pending.Push((thing, origin));
    }

    void Search(object thing, string origin)
    {
        // A template holds its object behind Prototype, and a delegate holds what its lambda
        // captured in its target. Neither would be reached through the fields alone. A static
        // handler has a null target, which Follow drops.
        if (thing is Template template)
            Follow(template.Prototype, origin);
        else if (thing is Delegate handler)
            Follow(handler.GetInvocationList().Select(part => part.Target).ToList(), origin);
        else if (thing is ICollection items)
            foreach (var item in items)
                Follow(item, origin);

        foreach (var field in FieldsOf(thing.GetType()))
        {
            var value = field.GetValue(thing);
            // Only a field marked required and declared as not nullable has to be set; a required
            // one that allows null may stay empty.
            if (value is null && field.IsDefined(typeof(RequiredMemberAttribute))
                && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull)
                missing.Add($"{origin}: {field.DeclaringType?.Name}.{field.Name} is not set");
            Follow(value, origin);
        }
    }

    /// <summary>Those that can lead somewhere: of the game's own types, and of pairs and tuples.</summary>
    FieldInfo[] FieldsOf(Type? type) =>
        type is null || type.IsEnum || !(IsOurs(type) || type is { IsValueType: true, IsGenericType: true }) ? []
        : fields.GetValueOrDefault(type) ?? (fields[type] =
            [.. type.GetFields(Own).Where(field => !field.FieldType.IsPrimitive), .. FieldsOf(type.BaseType)]);
}
