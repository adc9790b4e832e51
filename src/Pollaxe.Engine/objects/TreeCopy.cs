using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pollaxe.Engine.Audio;
using Pollaxe.Engine.Lines;
using Pollaxe.Engine.Particles;
using Pollaxe.Engine.Rigs;
using Pollaxe.Engine.Tweens;
using Pollaxe.Engine.UI;

namespace Pollaxe.Engine;

/// <summary>
/// Copies a live object tree, component values and all, as each of its objects would be built again with the values
/// it holds now. A component's fields are copied by these rules:
/// <list type="bullet">
/// <item>An object, component or rectangle of the tree becomes the copy's own; one outside the tree stays.</item>
/// <item>Every other object of the engine's classes that the tree reaches is the state of what holds it, and is copied,
///   and so is one of the game's that is marked <see cref="CopiedWithHolderAttribute"/>: a copy scrolls, counts down
///   and steers on its own. One of the game's that is marked neither so nor shared is refused.</item>
/// <item>Assets (templates, pictures, sounds, curves, rig and effect data) are shared, and so are records, which are
///   values, and what is marked <see cref="SharedByCopiesAttribute"/>: tables, catalogues, a pool. So are the
///   platform's and libraries' classes.</item>
/// <item>Arrays, lists, queues, stacks, dictionaries and sets are copied, each element by these same rules.</item>
/// <item>A component's callbacks, a control's listeners and a rig's handlers follow the rule of
///   <see cref="Handlers"/>: the copy takes those of its template's that are still in place, and leaves what was added
///   in play to the original, as the copy's own hooks add theirs again.
///   A callback on something of the tree, or that the tree reaches, is bound to that thing's copy. A lambda that
///   captured something of the tree is copied with the copy's in its place; its other captures stay shared with the
///   code that made it.</item>
/// <item>Routines, tweens, timers, running iterators and roster places belong to the original alone: the copy
///   starts without them, as a fresh component does, and a copied collection or callback leaves them out.</item>
/// </list>
/// What these rules cannot copy soundly is refused, and the copy is not made.
/// </summary>
[OutlivesGame]
internal sealed class TreeCopy
{
    static readonly Func<object, object> memberwiseClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    static readonly MethodInfo containsReferences =
        typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

    // The fields of each class that can hold a reference, its bases' included; a component's stop at Component.
    static readonly Dictionary<Type, FieldInfo[]> plans = [];
    static readonly Dictionary<Type, bool> holdsReferences = [];
    static readonly Dictionary<Type, bool> isAsset = [];
    static readonly Dictionary<Assembly, bool> isGames = [];

    static readonly HashSet<Type> assets =
    [
        typeof(Template), typeof(Sprite), typeof(Texture), typeof(AudioClip), typeof(AudioMixer), typeof(MixerGroup),
        typeof(Curve), typeof(Gradient), typeof(LineLook), typeof(RigData), typeof(RigPart), typeof(Clip), typeof(Timeline),
        typeof(ParticleEffect), typeof(CameraPicture), typeof(Text.Font),
    ];

    static readonly Type[] ownCollections = [typeof(List<>), typeof(Queue<>), typeof(Stack<>)];

    static readonly Assembly engine = typeof(TreeCopy).Assembly;

    // From each thing of the original to its copy; null for what the copy goes without.
    readonly Dictionary<object, object?> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> madeComponents = [];
    readonly List<Widget> madeWidgets = [];

    public static SceneObject Of(SceneObject original)
    {
        if (!original.Exists())
            throw new InvalidOperationException($"{original} is destroyed, and cannot be copied.");
        // A layout that is due would be copied unarranged, and as due, though no list knows of the copy.
        Layout.ArrangeDue(original);
        var copy = new TreeCopy();
        var root = copy.Frame(original);
        // All of the tree is known before any field is filled, so that every reference into it finds its copy.
        foreach (var widget in copy.madeWidgets)
            copy.Fill(widget, widget.GetType());
        foreach (var component in copy.madeComponents)
        {
            copy.Fill(component, component.GetType());
            (component as ICopiedState)?.Copied();
        }
        foreach (var component in copy.madeComponents)
            component.AttachedAsCopy();
        return root;
    }

    SceneObject Frame(SceneObject original)
    {
        var shell = original.Shell();
        copies[original] = shell;
        var parts = new Component[original.Components.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var component = original.Components[i];
            copies[component] = parts[i] = component.CloneFor(shell);
            madeComponents.Add(parts[i]);
        }
        Widget? widget = null;
        if (original.WidgetIfAny is { } rectangle)
        {
            copies[rectangle] = widget = (Widget)memberwiseClone(rectangle);
            madeWidgets.Add(widget);
        }
        List<SceneObject> children = [];
        for (var i = 0; i < original.ChildCount; i++)
            children.Add(Frame(original.Child(i)));
        shell.Furnish(parts, widget, children);
        return shell;
    }

    void Fill(object target, Type type)
    {
        foreach (var field in Plan(type))
            field.SetValue(target, Copy(field.GetValue(target)));
    }

    object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var made))
            return made;
        switch (value)
        {
            // What is not of the tree, as the tree's own are all known by now.
            case string or Type or MemberInfo:
            case Entity or Widget:
                return value;
            case Delegate callback:
                return CopyCallback(callback);
            case Routine or Tween or GameTimer:
                return null;
        }
        var type = value.GetType();
        if (type.IsValueType)
        {
            // A boxed struct, from a field that holds one with references in it.
            var box = memberwiseClone(value);
            Fill(box, type);
            return box;
        }
        if (IsRunningIterator(type) || IsRosterPlace(type))
            return copies[value] = null;
        if (IsCapture(type))
            return Reaches(value, []) ? CopyCapture(value, type) : value;
        if (IsAsset(type))
            return value;
        if (value is Array array)
            return CopyArray(array);
        if (CollectionKind(type) is { } kind)
            return CopyCollection(value, type, kind);
        if (type.Assembly == engine || IsGames(type))
        {
            if (type.Assembly != engine && !type.IsDefined(typeof(CopiedWithHolderAttribute)))
                throw Refusal($"a {type.Name}, marked neither shared by copies nor copied with its holder,");
            var copy = copies[value] = memberwiseClone(value);
            Fill(copy, type);
            (copy as ICopiedState)?.Copied();
            return copy;
        }
        return value;
    }

    object CopyCapture(object capture, Type type)
    {
        var copy = copies[capture] = memberwiseClone(capture);
        foreach (var field in Plan(type))
            if (field.GetValue(copy) is { } captured)
                field.SetValue(copy, captured switch
                {
                    _ when copies.TryGetValue(captured, out var made) => made,
                    Delegate callback => CopyCallback(callback),
                    _ when IsCapture(captured.GetType()) => Copy(captured),
                    _ => captured,
                });
        return copy;
    }

    object? CopyCallback(Delegate callback)
    {
        var calls = callback.GetInvocationList();
        if (calls.Length > 1)
            return copies[callback] = Delegate.Combine([.. calls.Select(call => (Delegate?)CopyCallback(call))]);
        if (callback.Target is not { } target)
            return callback;
        // A callback on what the copy goes without, such as a running tween, is left out with it.
        var newTarget = copies.TryGetValue(target, out var made) ? made : target is Entity ? target : Copy(target);
        if (ReferenceEquals(newTarget, target))
            return callback;
        return copies[callback] = newTarget is null ? null
            : Delegate.CreateDelegate(callback.GetType(), newTarget, callback.Method);
    }

    Array CopyArray(Array array)
    {
        if (array.Rank != 1)
            throw Refusal($"an array of {array.Rank} dimensions");
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (HoldsReferences(array.GetType().GetElementType()!))
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(copy.GetValue(i)), i);
        return copy;
    }

    object CopyCollection(object collection, Type type, Type definition)
    {
        if (ownCollections.Contains(definition))
        {
            // These keep their items in an array and a count, which the copy takes over as its own.
            var copy = copies[collection] = memberwiseClone(collection);
            Fill(copy, type);
            // A list closes up over what it goes without; a queue or a stack would change its order, and is refused.
            if (copy is IList list)
                LeaveOutDropped((IList)collection, list);
            else if (HoldsDropped((IEnumerable)copy, (IEnumerable)collection))
                throw Refusal($"a {type.Name} of what belongs to the original alone");
            return copy;
        }
        // A keyed collection is built again, as a key's hash may change with its copy; its comparer is kept.
        var comparer = type.GetProperty("Comparer")?.GetValue(collection);
        var takesComparer = comparer is not null &&
            type.GetConstructors().Any(made => made.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(comparer));
        var rebuilt = takesComparer ? Activator.CreateInstance(type, comparer)! : Activator.CreateInstance(type)!;
        copies[collection] = rebuilt;
        switch (collection, rebuilt)
        {
            case (IDictionary pairs, IDictionary into):
                // A key or a value that the copy goes without takes its pair out with it.
                foreach (DictionaryEntry pair in pairs)
                    if ((Copy(pair.Key), Copy(pair.Value)) is ({ } key, var value) && !IsDropped(pair.Value, value))
                        into.Add(key, value);
                return rebuilt;
            case (IEnumerable items, _) when definition == typeof(HashSet<>) || definition == typeof(SortedSet<>):
                var add = type.GetMethod("Add", [items.GetType().GetInterface("IEnumerable`1")!.GetGenericArguments()[0]])!;
                foreach (var item in items)
                    if (Copy(item) is var copied && !IsDropped(item, copied))
                        add.Invoke(rebuilt, [copied]);
                return rebuilt;
            default:
                throw Refusal($"a {type.Name}, which it has no rule for");
        }
    }

    /// <summary>Whether the copy goes without the thing, as what belongs to the original alone.</summary>
    static bool IsDropped(object? original, object? copy) => original is not null && copy is null;

    static void LeaveOutDropped(IList original, IList copy)
    {
        for (var i = copy.Count - 1; i >= 0; i--)
            if (IsDropped(original[i], copy[i]))
                copy.RemoveAt(i);
    }

    static bool HoldsDropped(IEnumerable copy, IEnumerable original)
    {
        var copied = copy.GetEnumerator();
        foreach (var item in original)
            if (copied.MoveNext() && IsDropped(item, copied.Current))
                return true;
        return false;
    }

    /// <summary>Whether a thing of the game refers, by any path through its fields, to something of the tree.</summary>
    bool Reaches(object? value, HashSet<object> walked)
    {
        if (value is null or string || value.GetType().IsPrimitive || !walked.Add(value))
            return false;
        if (copies.ContainsKey(value))
            return true;
        switch (value)
        {
            case Entity or Widget or Type or MemberInfo:
                return false;
            case Delegate callback:
                return callback.GetInvocationList().Any(call => Reaches(call.Target, walked));
            case Array array:
                if (!HoldsReferences(array.GetType().GetElementType()!))
                    return false;
                foreach (var item in array)
                    if (Reaches(item, walked))
                        return true;
                return false;
            // Looked into as the copy would copy them.
            case IDictionary pairs when CollectionKind(value.GetType()) is not null:
                foreach (DictionaryEntry pair in pairs)
                    if (Reaches(pair.Key, walked) || Reaches(pair.Value, walked))
                        return true;
                return false;
            case IEnumerable items when CollectionKind(value.GetType()) is not null:
                foreach (var item in items)
                    if (Reaches(item, walked))
                        return true;
                return false;
        }
        if (IsAsset(value.GetType()) || !(value.GetType().Assembly == engine || IsGames(value.GetType())))
            return false;
        foreach (var field in Plan(value.GetType()))
            if (Reaches(field.GetValue(value), walked))
                return true;
        return false;
    }

    static FieldInfo[] Plan(Type type)
    {
        if (plans.TryGetValue(type, out var plan))
            return plan;
        List<FieldInfo> fields = [];
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
            BindingFlags.DeclaredOnly;
        for (var level = type; level is not null && level != typeof(Component) && level != typeof(object);
            level = level.BaseType)
            foreach (var field in level.GetFields(Own))
            {
                if (field.FieldType.IsPointer || field.FieldType == typeof(IntPtr))
                    throw Refusal($"{type.Name}.{field.Name}, a pointer");
                if (field.FieldType != typeof(string) && HoldsReferences(field.FieldType))
                    fields.Add(field);
            }
        return plans[type] = [.. fields];
    }

    /// <summary>Whether a class is the game's, built on the engine; the platform's and libraries' are left alone.</summary>
    static bool IsGames(Type type)
    {
        if (!isGames.TryGetValue(type.Assembly, out var games))
            isGames[type.Assembly] = games =
                type.Assembly.GetReferencedAssemblies().Any(name => name.FullName == engine.FullName);
        return games;
    }

    static bool IsAsset(Type type)
    {
        if (!isAsset.TryGetValue(type, out var shared))
            isAsset[type] = shared = assets.Any(type.IsAssignableTo) || type.IsDefined(typeof(SharedByCopiesAttribute)) ||
                IsRecord(type);
        return shared;
    }

    /// <summary>Whether it is a record class: a value, as a string is, which copies share.</summary>
    static bool IsRecord(Type type) =>
        type.GetMethod("<Clone>$", BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is not null;

    static bool HoldsReferences(Type type)
    {
        if (!holdsReferences.TryGetValue(type, out var holds))
            holdsReferences[type] = holds = !type.IsGenericTypeDefinition && !type.ContainsGenericParameters &&
                (bool)containsReferences.MakeGenericMethod(type).Invoke(null, null)!;
        return holds;
    }

    static bool IsRunningIterator(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.IsAssignableTo(typeof(IEnumerator));

    /// <summary>The generic collection of the platform's that the class is or is made from, if any.</summary>
    static Type? CollectionKind(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
            if (level.IsGenericType && level.Namespace == "System.Collections.Generic")
                return level.GetGenericTypeDefinition();
        return null;
    }

    static bool IsCapture(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsAssignableTo(typeof(IEnumerator));

    static bool IsRosterPlace(Type type) =>
        type.IsGenericType && type.DeclaringType is { IsGenericType: true } roster &&
        roster.GetGenericTypeDefinition() == typeof(Roster<>);

    static InvalidOperationException Refusal(string what) =>
        new($"An object tree holding {what} cannot be copied.");
}

/// <summary>State of the engine's that a copy takes with a change, once its fields hold the copy's own.</summary>
internal interface ICopiedState
{
    void Copied();
}
