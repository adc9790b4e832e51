/*
 * Holds ready-made grids, built once and shared by the formations that name them. A Formation
 * turns each letter into an index in its kinds, and a letter beyond the last kind takes the last
 * one.
 */
namespace Pollaxe.Content.Levels;

/// <summary>The shapes of the levels' formations. "a" is the rank and file, "b" their betters, "c" a leader.</summary>
public static class Grids
{
    public static readonly Grid Line = new("aaaaaa");

    public static readonly Grid Ranks = new(
        "bbbbb",
        "aaaaaa");

    public static readonly Grid Wedge = new(
        "abba",
        "aba",
        "aa",
        "a");

    public static readonly Grid Chevron = new(
        "a   a",
        "ab ba",
        "abba",
        "aa");

    public static readonly Grid Diamond = new(
        "aa",
        "aba",
        "abba",
        "aba",
        "aa");

    public static readonly Grid Wings = new(
        "bb bb",
        "aa  aa",
        "aa aa");

    /// <summary>
    /// All rows are five cells wide, so each "a" stands in a column that the "b" rows leave blank.
    /// </summary>
    public static readonly Grid Chequers = new(
        "b b b",
        " a a ",
        "b b b",
        " a a ");

    public static readonly Grid Columns = new(
        "a b b a",
        "",
        "a b b a",
        "",
        "a a a a");

    public static readonly Grid Block = new(
        "bbbbb",
        "bbbbbb",
        "aaaaa",
        "aaaaaa");

    public static readonly Grid Halo = new(
        "bbb",
        "a  a",
        "a c a",
        "a  a",
        "aaa");

    /// <summary>
    /// With three kinds, as in Court, "c" is rank 2 and takes the third, the Elder; with two it
    /// would take the second.
    /// </summary>
    public static readonly Grid Crown = new(
        "b c b",
        "b  b",
        "abbba",
        "aaaa");

    public static readonly Grid Fortress = new(
        "b c c b",
        "",
        "abbbbba",
        "aaaaaa",
        "a a a");
}
