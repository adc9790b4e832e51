using System.Reflection;

namespace Pollaxe.Engine;

/// <summary>The hooks that would cost something every frame or at every start, each named as its method is.</summary>
[Flags]
internal enum Hooks
{
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
    BecameInvisible = 8,
    Started = 16,
}

/// <summary>What the engine knows of one component class: the hooks it overrides and its active instances.</summary>
internal sealed class ComponentKind
{
    static readonly Dictionary<Type, ComponentKind> byType = [];
    static readonly List<ComponentKind> all = [];

    readonly Type type;
    readonly Hooks overridden;

    ComponentKind(Type type)
    {
        this.type = type;
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        foreach (var hook in Enum.GetValues<Hooks>())
            foreach (var method in type.GetMember(hook.ToString(), MemberTypes.Method, Protected))
                if (method.DeclaringType != typeof(Component))
                    overridden |= hook;
    }

    public Roster<Component> Active { get; } = new();

    /// <summary>Its fields that hold callbacks, its bases' included.</summary>
    public FieldInfo[] HandlerFields => field ??= FieldsOf(type, typeof(Delegate));

    /// <summary>Its fields that hold lists of callbacks, such as a control's listeners.</summary>
    public FieldInfo[] HandlerListFields => field ??= FieldsOf(type, typeof(IHandlerList));

    /// <summary>Tells a component's lists of callbacks that it comes into the scene, and reads its callback fields.</summary>
    public Func<Component, Delegate?[]?> NoteHandlers =>
        field ??= HandlerNotes.For(type, HandlerFields, HandlerListFields);

    public static ComponentKind Of(Type type)
    {
        if (!byType.TryGetValue(type, out var kind))
            all.Add(byType[type] = kind = new(type));
        return kind;
    }

    /// <summary>The kinds that are a <typeparamref name="T"/>, in the order in which they were first made.</summary>
    public static List<ComponentKind> AssignableTo<T>()
    {
        for (; Matches<T>.Examined < all.Count; Matches<T>.Examined++)
            if (all[Matches<T>.Examined] is var kind && kind.type.IsAssignableTo(typeof(T)))
                Matches<T>.Kinds.Add(kind);
        return Matches<T>.Kinds;
    }

    public bool Overrides(Hooks hooks) => (overridden & hooks) != 0;

    static FieldInfo[] FieldsOf(Type type, Type holding)
    {
        List<FieldInfo> found = [];
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
            BindingFlags.DeclaredOnly;
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            found.AddRange(level.GetFields(Own).Where(field => field.FieldType.IsAssignableTo(holding)));
        return [.. found];
    }

    static class Matches<T>
    {
        public static readonly List<ComponentKind> Kinds = [];
        public static int Examined;
    }
}
