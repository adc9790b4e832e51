namespace Pollaxe.Content.Bosses.Makings;

/// <summary>The beat of an attack, which its clip and its guns share: a wind-up, then volleys a period apart.</summary>
/// <param name="Period">Half a second at the least.</param>
public sealed record Salvo(string Name, int Volleys, float Period)
{
    /// <summary>The seconds that a runner of patterns takes to begin.</summary>
    public const float WindUp = 1;

    /// <summary>It ends just before another volley would be due.</summary>
    public float Length => WindUp + (Volleys - 0.1f) * Period;

    /// <summary>Keys that reach a value during the wind-up, and hold it until the end.</summary>
    public ClipKey[] Holding(float value, float rest = 0) =>
        [(0, rest), (WindUp * 0.7f, value), (Length - 0.4f, value), (Length, rest)];

    /// <summary>Its clip, over the idle one, with the events of the charge and of each volley.</summary>
    /// <param name="volley">Adds the motions of the volley at that time.</param>
    public Clip Over(Clip idle, Action<Clip, float> volley)
    {
        var clip = new Clip(Name, Length).Over(idle).Event(BossCues.Charge, at: 0.05f);
        for (var i = 0; i < Volleys; i++)
            volley(clip.Event(BossCues.Fire, WindUp + i * Period), WindUp + i * Period);
        return clip;
    }
}
