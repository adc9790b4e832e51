namespace Pollaxe.Player.Wingmen.Emitters;

public static class Chance
{
    /// <summary>A throw of a die with a hundred sides: never at under 1 per cent, and always at 100.</summary>
    public static bool Of(float percent) => percent >= Rand.Range(1, 101);
}
