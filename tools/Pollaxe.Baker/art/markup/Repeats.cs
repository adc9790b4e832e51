/*
 * Works out one transform per copy for the elements that repeat their children, chosen by element
 * name. "scale(1)" changes nothing and stands for a copy left in place.
 */
using System.Xml.Linq;

namespace Pollaxe.Baker.Art;

/// <summary>The elements that draw their children several times.</summary>
static class Repeats
{
    /// <summary>The transform of each copy; null for an element that repeats nothing.</summary>
    public static IEnumerable<string>? Copies(XElement element) => element.Name.LocalName switch
    {
        "mirror" => ["scale(1)", element.Text("axis") == "y" ? "scale(1 -1)" : "scale(-1 1)"],
        "around" => Around(element),
        "repeat" => Steps(element),
        "scatter" => Scatter(element),
        _ => null,
    };

    static IEnumerable<string> Around(XElement element)
    {
        var count = Count(element);
        // Without a step the copies share the full circle: six stand 60 degrees apart.
        var step = element.Number("step", 360f / count);
        return Enumerable.Range(0, count).Select(index => $"rotate({index * step})");
    }

    static IEnumerable<string> Steps(XElement element)
    {
        // Steps add up: with translate(10 0), the third copy carries it twice and so moves by 20.
        var step = " " + element.Required("step");
        return Enumerable.Range(0, Count(element))
            .Select(index => "scale(1)" + string.Concat(Enumerable.Repeat(step, index)));
    }

    static IEnumerable<string> Scatter(XElement element)
    {
        var area = element.Numbers("area", 2) ?? throw element.Fault("<scatter> needs 'area'.");
        var scale = element.Numbers("scale", 2) ?? [1, 1];
        var turn = element.Number("turn", 0);
        // A fixed seed repeats the same layout. The query below is lazy and draws from these dice
        // as it runs, so a second pass would give other places.
        var dice = new Random((int)element.Number("seed", 1));
        // Multiplying two draws favours the first scale: from 1 to 2 the average is 1.25.
        return Enumerable.Range(0, Count(element)).Select(_ =>
            $"translate({Spread(area[0])} {Spread(area[1])}) rotate({Spread(turn)}) "
            + $"scale({float.Lerp(scale[0], scale[1], dice.NextSingle() * dice.NextSingle())})");

        // The range is centred on zero: 100 gives -50 to 50.
        float Spread(float range) => MathF.Round((dice.NextSingle() - 0.5f) * range, 1);
    }

    /// <summary>
    /// The cast drops fractions, so 2.9 counts as 2 and 0.5 is a fault.
    /// </summary>
    static int Count(XElement element) => (int)element.Number("count", 0) is > 0 and var count
        ? count
        : throw element.Fault($"<{element.Name}> needs a 'count' above 0.");
}
