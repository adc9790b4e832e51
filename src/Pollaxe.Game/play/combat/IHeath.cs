namespace Pollaxe.Play.Combat;

/// <summary>Whatever can be hurt. A hitter looks for it on the very object that it touched.</summary>
public interface IHeath
{
    /// <param name="directDam">Lands even on a target that is being protected.</param>
    void TakeDamage(float damage, bool directDam = false);

    void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage);

    /// <summary>Sets it alight: the damage comes again and again while the burn lasts.</summary>
    void TakeDamageLava(float damage, float perSeconds, float timeEffect);

    /// <summary>Stuns it for that many seconds.</summary>
    void TakeDamageMindBlow(float timeEffect);
}
