using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pollaxe.Content;
using Pollaxe.Content.Tables;
using Pollaxe.Data.Tables;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Tests.Authored;

/// <summary>Builds every scene and resource, and follows their fields to every template, table and asset.</summary>
public class ReferenceTests
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Stack<(object Thing, string Origin)> pending = [];
    readonly Dictionary<Type, FieldInfo[]> fields = [];
    readonly SortedSet<string> missing = [];

    [Fact]
    public void Every_reference_clip_and_picture_is_present()
    {
        Playthrough.AtHome();
        foreach (var scene in Scenes.All)
            Follow(scene.Build().ToList(), scene.Name);
        var levels = LevelTable.Campaign.listLevel.Append(LevelTable.Endless.LevelEasy);
        foreach (var path in Resources.Paths.Union(levels.Select(level => DBController.LevelPath + level.LevelName)))
            Follow(Resources.Load<object>(path), path);
        Follow(GameController.instance, "the game root");

        while (pending.TryPop(out var next))
        {
            if (FaultOf(next.Thing) is { } fault)
                missing.Add($"{next.Origin}: {fault}");
            Search(next.Thing, next.Origin);
        }

        Assert.True(missing.Count == 0, string.Join('\n', missing));

        // The search would pass as well if it had lost its way.
        Assert.Contains(Art.Vodededs.HealthFill, seen);
        Assert.Contains(Sounds.BossTune, seen);
    }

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

    static bool IsBaked(string path) => File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", path));

    static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name is "Pollaxe.Engine" or "Pollaxe.Game" or "Pollaxe.Content";

    void Follow(object? thing, string origin)
    {
        if (thing is not (null or string) && !thing.GetType().IsPrimitive && seen.Add(thing))
            pending.Push((thing, origin));
    }

    void Search(object thing, string origin)
    {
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
