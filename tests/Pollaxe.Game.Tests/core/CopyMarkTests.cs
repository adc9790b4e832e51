using System.Reflection;
using System.Runtime.CompilerServices;
using Pollaxe.Content;

namespace Pollaxe.Tests.Core;

/// <summary>Every class of the game's that a component holds says whether a copy of its holder shares or copies it.</summary>
public class CopyMarkTests
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.DeclaredOnly;

    static readonly Assembly[] Games = [typeof(GameController).Assembly, typeof(PollaxeGame).Assembly];

    [Fact]
    public void EveryClassThatAComponentHoldsIsMarkedSharedOrCopied()
    {
        var unmarked = Unmarked(Games).Select(type => type.FullName).ToList();
        Assert.True(unmarked.Count == 0,
            $"Mark each [SharedByCopies] or [CopiedWithHolder]: {string.Join(", ", unmarked)}");
    }

    [Fact]
    public void TheWalkFindsAClassBehindAListAnInterfaceAStructAMarkedClassAndABase()
    {
        Assert.Equal([typeof(Fixture.Step), typeof(Fixture.Glide), typeof(Fixture.Leg), typeof(Fixture.Turn),
                typeof(Fixture.Beat), typeof(Fixture.Tally)],
            Unmarked([typeof(CopyMarkTests).Assembly]).Where(type => type.DeclaringType == typeof(Fixture)));
    }

    /// <summary>Classes that a copy would reach and that say nothing, found from the components' declared fields.</summary>
    static List<Type> Unmarked(Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var holders = new Queue<Type>(types.Where(type => type.IsAssignableTo(typeof(Component))));
        HashSet<Type> seen = [.. holders];
        List<Type> unmarked = [];
        while (holders.TryDequeue(out var holder))
        {
            // What a class's subclasses hold is held through a field of the base class.
            foreach (var subclass in types.Where(type => type.BaseType == holder && seen.Add(type)))
                holders.Enqueue(subclass);
            foreach (var field in FieldsOf(holder, assemblies))
                foreach (var held in Parts(field.FieldType).SelectMany(type => Implementing(type, types))
                    .Where(type => (IsPlain(type, assemblies) || IsStruct(type, assemblies)) && seen.Add(type)))
                {
                    if (held.IsDefined(typeof(SharedByCopiesAttribute)))
                        continue;
                    // A struct is copied with its holder, and what its fields hold with it.
                    if (!IsStruct(held, assemblies) && !held.IsDefined(typeof(CopiedWithHolderAttribute)))
                        unmarked.Add(held);
                    // A copied class's own fields are copied with it.
                    holders.Enqueue(held);
                }
        }
        return unmarked;
    }

    /// <summary>The fields of the class and of its bases of the game's: a copy fills a base's fields too.</summary>
    static IEnumerable<FieldInfo> FieldsOf(Type type, Assembly[] assemblies)
    {
        for (var level = type; level is not null && assemblies.Contains(level.Assembly); level = level.BaseType)
            foreach (var field in level.GetFields(Own))
                yield return field;
    }

    /// <summary>The type itself, the elements of an array and the arguments of a generic collection.</summary>
    static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!)
        : type.IsGenericType ? [type.GetGenericTypeDefinition(), .. type.GetGenericArguments().SelectMany(Parts)]
        : [type];

    /// <summary>What a field of the type can hold that the walk would not otherwise meet: an interface's classes.</summary>
    static IEnumerable<Type> Implementing(Type type, List<Type> types) =>
        type.IsInterface ? types.Where(other => other.IsAssignableTo(type)) : [type];

    static bool IsStruct(Type type, Assembly[] assemblies) =>
        type is { IsValueType: true, IsEnum: false, IsGenericParameter: false } && assemblies.Contains(type.Assembly);

    static bool IsPlain(Type type, Assembly[] assemblies) =>
        type is { IsClass: true, IsGenericParameter: false } && assemblies.Contains(type.Assembly) &&
        !type.IsAssignableTo(typeof(Entity)) && !type.IsAssignableTo(typeof(Delegate)) &&
        !type.IsAssignableTo(typeof(Template)) && !type.IsDefined(typeof(CompilerGeneratedAttribute)) &&
        type.GetMethod("<Clone>$", Type.EmptyTypes) is null;

    /// <summary>A component and what it holds, unmarked where the walk has to find them. Properties are fields too.</summary>
    static class Fixture
    {
        public sealed class Step;

        public class Leg
        {
            public Tally? Count { get; set; }
        }

        [CopiedWithHolder]
        public sealed class Plan
        {
            public Leg? First { get; set; }
        }

        public sealed class Tally;

        public struct Pace
        {
            public Beat? Beat { get; set; }
        }

        public sealed class Beat;

        /// <summary>Unmarked, and held only as the base of a marked class.</summary>
        public class Route
        {
            public Turn? Turn { get; set; }
        }

        [CopiedWithHolder]
        public sealed class Detour : Route;

        public sealed class Turn;

        public interface IMove;

        public sealed class Glide : IMove;

        [SharedByCopies]
        public sealed class Table
        {
            public Step? Ignored { get; set; }
        }

        public sealed record Look(Step Part);

        public abstract class Mover : Component
        {
            public List<Step> Steps = [];
        }

        public sealed class Walker : Mover
        {
            public Plan? Plan { get; set; }
            public Table? Table { get; set; }
            public Look? Look { get; set; }

            public IMove? Move { get; set; }

            public Detour? Detour { get; set; }

            public Pace? Pace { get; set; }
        }
    }
}
