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

    protected override Assembly? Load(AssemblyName name)
    {
        var path = Path.Join(AppContext.BaseDirectory, "isolated", $"{name.Name}.dll");
        return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
    }
}
