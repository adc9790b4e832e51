/*
 * Reads a palettes element into a set of named palettes, where each attribute of a palette except
 * its name is the value of one variable. Read checks the names and the set as a whole, so a set
 * that it returns has at least one member and no name twice.
 */
using System.Collections.Immutable;
using System.Xml.Linq;

namespace Pollaxe.Baker.Art;

/// <summary>Alternative values for the same variables, such as the breeds that share a body.</summary>
sealed record PaletteSet(string Name, Palette[] Members, XElement Element)
{
    public static PaletteSet Read(XElement element)
    {
        Palette[] members =
        [
            .. from palette in element.Elements("palette")
               let values = palette.Attributes().Where(attribute => attribute.Name != "name")
               select new Palette(
                   palette.Identifier("name"),
                   values.ToImmutableDictionary(value => value.Name.LocalName, value => value.Value)),
        ];
        if (members.Length == 0 || members.DistinctBy(member => member.Name).Count() < members.Length)
            throw element.Fault("A set of palettes needs at least one, and a different name for each.");
        return new PaletteSet(element.Identifier("name"), members, element);
    }
}

sealed record Palette(string Name, ImmutableDictionary<string, string> Values);
