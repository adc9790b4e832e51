namespace Pollaxe.Playtest;

/// <summary>Finds stops and benchmarks by their classes, so that adding one touches no list.</summary>
static class Discovery
{
    public static IEnumerable<T> OneOfEach<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Those whose names begin with a prefix, each of which must find some. No prefix means all.</summary>
    public static List<T> Matching<T>(this IReadOnlyList<T> all, string[] prefixes, Func<T, string> nameOf)
    {
        if (prefixes.FirstOrDefault(prefix => !all.Any(each => Fits(each, prefix))) is { } unknown)
            throw new UsageException($"No name begins \"{unknown}\": {string.Join(' ', all.Select(nameOf))}");
        return [.. all.Where(each => prefixes.Length == 0 || prefixes.Any(prefix => Fits(each, prefix)))];

        bool Fits(T each, string prefix) => nameOf(each).StartsWith(prefix, StringComparison.Ordinal);
    }
}

/// <summary>What was asked for cannot be done. The message says why in one line.</summary>
sealed class UsageException(string message) : Exception(message);
