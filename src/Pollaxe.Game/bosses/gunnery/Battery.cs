using Pollaxe.Bosses.Attacks;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Works all the guns of an attack, in their order.</summary>
public static class Battery
{
    public static void Fire(this IEnumerable<CustomAttackConfigA> guns)
    {
        foreach (var gun in guns)
            gun.Fire();
    }

    public static void Stop(this IEnumerable<CustomAttackConfigA> guns)
    {
        foreach (var gun in guns)
            gun.Stop();
    }
}
