/*
 * Provides stateless helpers for texts and an emptiness test for dictionaries. The emptiness tests
 * carry nullability attributes, so after a false result the compiler treats the argument as
 * non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pollaxe.Core.Utilities;

/// <summary>Small operations on texts.</summary>
public static class StringUtils
{
    public static bool CheckNullOrEmpty([NotNullWhen(false)] string? str) => string.IsNullOrEmpty(str);

    /// <summary>One element for each character, with punctuation attached to the one before it.</summary>
    public static List<string> SplitString(string text)
    {
        // Punctuation joins the latest element, so "Hi, yo" gives "H", "i,", " ", "y", "o". With
        // no element yet it is dropped: ",a" gives just "a".
        List<string> elements = [];
        foreach (var character in text)
        {
            if (character is not (',' or '.' or ':' or '!'))
                elements.Add(character.ToString());
            else if (elements.Count > 0)
                elements[^1] += character;
        }
        return elements;
    }

    /// <summary>
    /// Removes line feeds only; a carriage return stays in the text.
    /// </summary>
    public static string RemoveEnter(string text) => text.Replace("\n", "");

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Reverse(string? text) => text is null ? null : string.Concat(text.Reverse());
}

/// <summary>Emptiness tests that accept null.</summary>
public static class StringExtension
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>
    /// The pattern fails for null as well as for a count of 0, so both read as empty.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this IDictionary? dictionary) =>
        dictionary is not { Count: > 0 };
}
