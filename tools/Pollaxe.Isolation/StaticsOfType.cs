/*
 * Edits one type in place, driven by MakeForgettable. TakeOver turns the static constructor into a
 * plain method, GiveToThread marks the fields, and the Add methods emit the code that ties them
 * together. The ready field joins the type before its fields are listed, so it is per thread and
 * is cleared with the others; the next Ensure then initialises the class afresh.
 */
using System.Runtime.CompilerServices;
using Mono.Cecil;
using Mono.Cecil.Cil;
using Mono.Cecil.Rocks;
using MethodImplAttributes = Mono.Cecil.MethodImplAttributes;

namespace Pollaxe.Isolation;

/// <summary>
/// Makes one type's static fields thread-static, turns its static constructor into Initialise, and adds:
/// <code>
/// static void Ensure() { if (!ready) Begin(); }
/// static void Begin()  { ready = true; Statics.Track(Forget); Initialise(); }
/// static void Forget() { every static field, ready included, = default; }
/// </code>
/// </summary>
sealed class StaticsOfType(TypeDefinition type)
{
    const string EnsureName = "<Statics>Ensure";

    readonly ModuleDefinition module = type.Module;
    readonly TypeReference self = type.HasGenericParameters
        ? type.MakeGenericInstanceType([.. type.GenericParameters])
        : type;

    /// <summary>
    /// A const has no storage at run time, so there is nothing to reset.
    /// </summary>
    public static bool IsState(FieldDefinition field) => field is { IsStatic: true, IsLiteral: false };

    /// <summary>
    /// Names the method without looking it up, because Weaver guards the uses before AddEnsure has
    /// created it.
    /// </summary>
    public static MethodReference EnsureOf(TypeReference owner, ModuleDefinition user) =>
        new(EnsureName, user.TypeSystem.Void, owner);

    public void MakeForgettable()
    {
        var initialise = type.GetStaticConstructor();
        // This must precede the Add methods: Ensure is static and has a body, so it would
        // otherwise be given a call to itself and recurse without end.
        if (initialise is not null)
            TakeOver(initialise);

        var ready = new FieldDefinition("<Statics>ready", FieldAttributes.Static | FieldAttributes.Private,
            module.TypeSystem.Boolean);
        type.Fields.Add(ready);
        foreach (var field in type.Fields.Where(IsState))
            GiveToThread(field);

        AddEnsure(ready, AddBegin(ready, initialise));
    }

    void TakeOver(MethodDefinition constructor)
    {
        constructor.Name = "<Statics>Initialise";
        // The runtime runs a static constructor only once; as an ordinary method, Begin can call
        // it for each thread and again after each Forget.
        constructor.IsSpecialName = constructor.IsRuntimeSpecialName = false;
        // Such a class promises initialisation only before a static field is used, and the guards
        // at those uses see to that.
        if (type.IsBeforeFieldInit)
            return;

        // A static constructor that is written out also runs before the first call into its class.
        var entries = type.Methods.Where(method => method.HasBody && (method.IsStatic || method.IsConstructor));
        foreach (var method in entries.Except([constructor]))
            method.Body.Instructions.Insert(0, Instruction.Create(OpCodes.Call, EnsureOf(self, module)));
    }

    void GiveToThread(FieldDefinition field)
    {
        // A readonly static may be stored to only in the static constructor, but now Initialise
        // and Forget write it.
        field.IsInitOnly = false;
        if (!Has(field, nameof(ThreadStaticAttribute)))
            field.CustomAttributes.Add(new(module.ImportReference(typeof(ThreadStaticAttribute).GetConstructor([]))));
    }

    void AddEnsure(FieldDefinition ready, MethodDefinition begin)
    {
        var ensure = AddMethod(EnsureName, MethodAttributes.Public);
        ensure.ImplAttributes = (MethodImplAttributes)MethodImplOptions.AggressiveInlining;
        var code = ensure.Body.GetILProcessor();
        var end = code.Create(OpCodes.Ret);
        code.Emit(OpCodes.Ldsfld, Own(ready));
        code.Emit(OpCodes.Brtrue, end);
        code.Emit(OpCodes.Call, Own(begin));
        code.Append(end);
    }

    MethodDefinition AddBegin(FieldDefinition ready, MethodDefinition? initialise)
    {
        var begin = AddMethod("<Statics>Begin", MethodAttributes.Private);
        // The rare path stays out of line, so that the check in Ensure remains small enough to
        // inline at each use.
        begin.NoInlining = true;
        var code = begin.Body.GetILProcessor();
        // ready is set before Initialise runs, because the initialiser's own uses of its statics
        // call Ensure too and would start it again.
        code.Emit(OpCodes.Ldc_I4_1);
        code.Emit(OpCodes.Stsfld, Own(ready));
        // A type with this attribute gets no Forget and is not tracked, so its statics last as
        // long as the thread.
        if (!Has(type, "OutlivesGameAttribute"))
        {
            // A delegate to a static method is built from a null target and a function pointer.
            code.Emit(OpCodes.Ldnull);
            code.Emit(OpCodes.Ldftn, Own(AddForget()));
            code.Emit(OpCodes.Newobj, module.ImportReference(typeof(Action).GetConstructors()[0]));
            code.Emit(OpCodes.Call, module.ImportReference(typeof(Statics).GetMethod(nameof(Statics.Track))));
        }

        // Without a static constructor the fields simply start at their defaults.
        if (initialise is not null)
            code.Emit(OpCodes.Call, Own(initialise));

        code.Emit(OpCodes.Ret);
        return begin;
    }

    MethodDefinition AddForget()
    {
        var forget = AddMethod("<Statics>Forget", MethodAttributes.Private);
        var code = forget.Body.GetILProcessor();
        foreach (var field in type.Fields.Where(IsState))
        {
            code.Emit(OpCodes.Ldsflda, Own(field));
            // Initobj stores null in a reference and zeroes a value type, so one instruction
            // serves every field. A volatile field's type is wrapped in a modifier, which has to
            // come off first.
            code.Emit(OpCodes.Initobj,
                field.FieldType is RequiredModifierType volatileType ? volatileType.ElementType : field.FieldType);
        }

        code.Emit(OpCodes.Ret);
        return forget;
    }

    MethodDefinition AddMethod(string name, MethodAttributes access)
    {
        var method = new MethodDefinition(name, access | MethodAttributes.Static, module.TypeSystem.Void);
        type.Methods.Add(method);
        return method;
    }

    static bool Has(ICustomAttributeProvider member, string attribute) =>
        member.CustomAttributes.Any(found => found.AttributeType.Name == attribute);

    // Inside a generic type, its own members are named through its own type parameters.
    FieldReference Own(FieldDefinition field) =>
        self == type ? field : new FieldReference(field.Name, field.FieldType, self);

    MethodReference Own(MethodDefinition method) =>
        self == type ? method : new MethodReference(method.Name, method.ReturnType, self);
}
