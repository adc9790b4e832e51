namespace Pollaxe.Baker;

/// <summary>A fault in a source file, which fails the build under that file's name.</summary>
public sealed class BakeException(string file, string message, int line = 1) : Exception(message)
{
    public string File { get; } = file;

    /// <summary>The form that MSBuild and editors recognise.</summary>
    public string BuildMessage => $"{File}({line}): error BAKE: {Message}";

    /// <summary>The faults behind a failure of parallel work; none if anything else went wrong as well.</summary>
    public static BakeException[] Within(Exception failure)
    {
        Exception[] causes = failure is AggregateException many ? [.. many.Flatten().InnerExceptions] : [failure];
        return causes.All(cause => cause is BakeException) ? [.. causes.Cast<BakeException>()] : [];
    }
}
