using Pollaxe.Play.Combat;

namespace Pollaxe.Bosses.Timeline;

/// <summary>A shield that fades as it is hit and stays until it breaks, while the boss goes on attacking.</summary>
public sealed class CustomAttackBoss5 : CustomBossAttackInterface, IHeath
{
    const float Faintest = 0.2f;

    public required SpriteRenderer sheldRenderer;
    public float currentHP;

    /// <summary>From 0 to 1.</summary>
    public float currentPercentHP => Data.HP > 0 && currentHP > 0 ? currentHP / Data.HP : 0;

    /// <summary>A shield that is still up is not renewed.</summary>
    public override void SetData(CustomBossAttackData data)
    {
        if (SceneObject.ActiveInScene)
            return;
        base.SetData(data);
        (currentHP, sheldRenderer.Color) = (Data.HP, Color.White);
    }

    public override void Shot() => HandBack();

    public void TakeDamage(float damage, bool directDam = false)
    {
        if (!SceneObject.Active)
            return;
        currentHP -= damage;
        if (currentPercentHP > Faintest)
            sheldRenderer.Color = Color.White.WithAlpha(currentPercentHP);
        SceneObject.Active = currentHP > 0;
    }

    public void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) { }

    public void TakeDamageLava(float damage, float perSeconds, float timeEffect) { }

    public void TakeDamageMindBlow(float timeEffect) { }

    protected override void Frame() { }
}
