using System.Globalization;

namespace Pollaxe.Baker.Sound;

/// <summary>
/// One line of a sound file, as words that are taken out as they are understood, so that a misspelt one is left
/// over and reported with its place.
/// </summary>
sealed class Line(string file, int number, string text)
{
    readonly List<string> words = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    public string? Peek => words.FirstOrDefault();

    public BakeException Error(string message) => new(file, message, number);

    public string Next(string what) => TakeAt(0, what);

    public string[] Rest()
    {
        string[] rest = [.. words];
        words.Clear();
        return rest;
    }

    public bool Flag(string key) => words.Remove(key);

    /// <summary>The word after a key, if the key is there.</summary>
    public string? Word(string key)
    {
        var index = words.IndexOf(key);
        if (index < 0)
            return null;

        words.RemoveAt(index);
        return TakeAt(index, $"a value after '{key}'");
    }

    public float Number(string key, float fallback = 0) => Word(key) is { } word ? ToNumber(word) : fallback;

    /// <summary>A time in seconds.</summary>
    public float Time(string key, float fallback = 0) =>
        Number(key, fallback) is >= 0 and var seconds ? seconds : throw Error($"'{key}' cannot be negative.");

    public float Required(string key) => ToNumber(Word(key) ?? throw Error($"Expected '{key}'."));

    /// <summary>Two numbers written as <c>key 6,0.5</c>; zeros when the key is not there.</summary>
    public (float, float) Pair(string key) => Word(key)?.Split(',') switch
    {
        null => default,
        [var first, var second] => (ToNumber(first), ToNumber(second)),
        _ => throw Error($"'{key}' takes two numbers with a comma between them."),
    };

    public float ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number.");

    public void End()
    {
        if (Peek is { } word)
            throw Error($"'{word}' means nothing here.");
    }

    string TakeAt(int index, string what)
    {
        var word = index < words.Count ? words[index] : throw Error($"Expected {what}.");
        words.RemoveAt(index);
        return word;
    }
}
