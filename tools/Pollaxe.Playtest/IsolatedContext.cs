using System.Reflection;
using System.Runtime.Loader;

namespace Pollaxe.Playtest;

/// <summary>Holds this program and the game as the build rewrote them: each thread plays a game of its own.</summary>
sealed class IsolatedContext() : AssemblyLoadContext("Isolated")
{
    static readonly Assembly Self = typeof(IsolatedContext).Assembly;

    public static bool IsCurrent => GetLoadContext(Self) != Default;

    public static int RunProgram(string[] args) => (int)new IsolatedContext().LoadFromAssemblyName(Self.GetName())
        .EntryPoint!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [args], null)!;

    /// <summary>
    /// Calls a static method of the rewritten copy of this program, which plays a game of its own on this thread.
    /// Only values that both copies know, such as numbers, texts and tuples of them, pass between the two.
    /// </summary>
    public static object? Call(Type type, string method, params object?[] arguments) =>
        new IsolatedContext().LoadFromAssemblyName(Self.GetName()).GetType(type.FullName!, throwOnError: true)!
            .GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    protected override Assembly? Load(AssemblyName name)
    {
        var path = Path.Join(AppContext.BaseDirectory, "isolated", $"{name.Name}.dll");
        return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
    }
}
