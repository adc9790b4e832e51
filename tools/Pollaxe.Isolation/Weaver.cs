using System.Runtime.InteropServices;
using Mono.Cecil;
using Mono.Cecil.Cil;
using Mono.Cecil.Rocks;

namespace Pollaxe.Isolation;

/// <summary>
/// Rewrites an assembly so that the game's statics belong to a thread and can be forgotten, while the compiled code is
/// shared by all games of the process. Every use of such a static is preceded by a call that initialises its class.
/// </summary>
public static class Weaver
{
    static readonly string[] GameAssemblies = ["Pollaxe.Engine", "Pollaxe.Game", "Pollaxe.Content"];

    public static void Rewrite(string source, string target, string buildFolder)
    {
        using var resolver = new DefaultAssemblyResolver();
        resolver.AddSearchDirectory(buildFolder);
        resolver.AddSearchDirectory(RuntimeEnvironment.GetRuntimeDirectory());
        var reading = new ReaderParameters { AssemblyResolver = resolver, ReadSymbols = true };
        using var module = ModuleDefinition.ReadModule(source, reading);

        var types = module.GetTypes().ToList();
        foreach (var method in types.SelectMany(type => type.Methods).Where(method => method.HasBody))
            GuardUses(method);

        foreach (var type in types.Where(HoldsGameState))
            new StaticsOfType(type).MakeForgettable();

        module.Write(target, new WriterParameters { WriteSymbols = true });
    }

    // What the compiler keeps in its own types, cached lambdas and array data, never changes.
    static bool HoldsGameState(TypeDefinition type) =>
        IsOfTheGame(type) && !IsGenerated(type) && (type.Fields.Any(StaticsOfType.IsState) || HasInitialiser(type));

    static bool HasInitialiser(TypeDefinition type) => type.GetStaticConstructor() is not null;

    static bool IsGenerated(TypeDefinition? type) =>
        type is not null && (type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));

    static bool IsOfTheGame(TypeReference type) =>
        GameAssemblies.Contains(type.Scope is ModuleDefinition module ? module.Assembly.Name.Name : type.Scope.Name);

    static void GuardUses(MethodDefinition method)
    {
        var uses = method.Body.Instructions.Select(use => (use, owner: OwnerOfStateUsedBy(use)))
            .Where(found => found.owner is not null).ToList();
        if (uses.Count == 0)
            return;

        method.Body.SimplifyMacros();
        var code = method.Body.GetILProcessor();
        foreach (var (use, owner) in uses)
        {
            // The instruction itself becomes the call, so that the branches and handlers which point at it stay right.
            var first = use.Previous?.OpCode == OpCodes.Volatile ? use.Previous : use;
            var moved = Instruction.Create(OpCodes.Nop);
            (moved.OpCode, moved.Operand) = (first.OpCode, first.Operand);
            (first.OpCode, first.Operand) = (OpCodes.Call, StaticsOfType.EnsureOf(owner!, method.Module));
            code.InsertAfter(first, moved);
        }

        method.Body.OptimizeMacros();
    }

    static TypeReference? OwnerOfStateUsedBy(Instruction instruction) =>
        instruction is { OpCode.Code: Code.Ldsfld or Code.Ldsflda or Code.Stsfld, Operand: FieldReference field }
        && IsOfTheGame(field.DeclaringType) && HoldsGameState(field.DeclaringType.Resolve())
            ? field.DeclaringType
            : null;
}
