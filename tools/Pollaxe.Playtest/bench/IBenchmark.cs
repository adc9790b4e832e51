namespace Pollaxe.Playtest.Bench;

/// <summary>
/// Every class that implements this is run by <c>bench</c>, in a process of its own and on the assemblies that ship.
/// So it can start one <see cref="Playthrough"/> and open one window.
/// </summary>
interface IBenchmark
{
    string Name { get; }

    IEnumerable<Reading> Measure();
}

/// <summary>A figure beside its floor: what the same work costs at the least, measured in the same run.</summary>
/// <param name="Limit">How many times the floor it may be, if it has a target.</param>
sealed record Reading(string What, double Value, double Floor, string Unit, double? Limit = null)
{
    public bool Passes => Limit is null || Value <= Floor * Limit;

    public override string ToString()
    {
        var ratio = Floor > 0 ? $"{Value / Floor:F2}×" : "";
        var verdict = Limit is null ? "" : $"at most {(Floor > 0 ? $"{Limit}×" : "0")}: {(Passes ? "ok" : "MISSED")}";
        return $"{What,-44}{Value,10:0.###} {Unit,-5} floor{Floor,10:0.###} {ratio,7}  {verdict}".TrimEnd();
    }
}
