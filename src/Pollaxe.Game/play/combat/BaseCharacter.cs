using Pollaxe.Play.Audio;
using Pollaxe.Play.Effects;

namespace Pollaxe.Play.Combat;

/// <summary>One stage of damage: its view is shown until health has fallen to <paramref name="hpchange"/>.</summary>
public sealed record ViewData(SceneObject view, float hpchange = -1);

/// <summary>Everything in a level that has health, can be hit and may shoot: the ship, enemies and bosses.</summary>
public partial class BaseCharacter : Component, IFlammable
{
    const float BarShownTime = 0.8f, BarFadeTime = 0.5f;

    public AudioClip? Sound_OnDead, Sound_shoot;
    public Template? DeadEffect;
    public bool canShoot;
    public bool canTakeDamage = true;
    public int score = 10;

    /// <summary>Full health, which is read once, at the start.</summary>
    public float HP = 10;

    public int ID_DataBase;
    public int ID = 1;

    // A flip-book of the object's own sprite.
    public bool useSimpleAnimation;
    public Sprite[] spriteAnimations = [];
    public float animationTimeStep;
    public float aniCountTemp;
    public int aniIndex;

    public List<ViewData> viewData = [];

    /// <summary>The stages that damage has not used up yet.</summary>
    public List<ViewData> viewDataTemp = [];

    public ViewData? currentViewData;
    public float currentHP, MaxHP;
    public SpriteRenderer? myRenderer;

    /// <summary>Set at death. Whoever takes the object from its pool again clears it.</summary>
    public bool isDead;

    /// <summary>The frame and the fill of the small health bar. The fill's object is scaled along x.</summary>
    public SpriteRenderer? hpBar, hpBarValue;

    public bool isSpawnEffectDead;
    public SceneObject? rotationObject;

    public virtual void TakeDamage(float damage, bool directDam = false)
    {
        if (!directDam && !canTakeDamage)
            return;
        currentHP -= damage;
        AdvanceDamageStage();
        SetValueHPBar(currentHP);
        if (currentHP <= 0)
            OnDeath();
    }

    public virtual void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) { }

    /// <summary>Shows the bar at that health, and lets it fade unless another hit follows.</summary>
    public virtual void SetValueHPBar(float value)
    {
        if (hpBar is null)
            return;
        hpBar.SceneObject.Active = true;
        ShowAwhile(hpBar);
        if (hpBarValue is null)
            return;
        // Before its first frame a combatant has no full health yet: the fill would be divided by 0.
        hpBarValue.SceneObject.LocalScale = new(MaxHP > 0 ? MathF.Max(value, 0) / MaxHP : 0, 1, 1);
        ShowAwhile(hpBarValue);
    }

    public virtual void OnDeath()
    {
        isDead = true;
        if (DeadEffect is not null)
            EffectContainer.Spawn(DeadEffect, SceneObject.Position);
        if (Sound_OnDead is not null)
            PlaySound(Sound_OnDead);
        SimplePool.Despawn(SceneObject);
    }

    public virtual void PlaySound(AudioClip? clip) => MusicManager.PlayEffect(clip);

    /// <summary>Another collider has entered this object's.</summary>
    public virtual void OnTriggerEnterAction(Collider other) { }

    public void PlaySimpleAnimation()
    {
        aniIndex = (aniIndex + 1) % spriteAnimations.Length;
        myRenderer?.Sprite = spriteAnimations[aniIndex];
    }

    protected override void Started()
    {
        currentHP = MaxHP = HP;
        hpBar?.Color = Color.White.WithAlpha(0);
        hpBarValue?.Color = Color.White.WithAlpha(0);
        hpBarValue?.SceneObject.LocalScale = Vector3.One;
        myRenderer = SceneObject.Get<SpriteRenderer>();
        if (useSimpleAnimation)
        {
            (aniIndex, aniCountTemp) = (0, animationTimeStep);
            myRenderer?.Sprite = spriteAnimations[0];
        }
        ResetDamageStages();
    }

    protected override void Frame()
    {
        if (!useSimpleAnimation || !Tobrin.RunsOut(ref aniCountTemp))
            return;
        PlaySimpleAnimation();
        aniCountTemp = animationTimeStep;
    }

    protected sealed override void ContactEntered(Collider other) => OnTriggerEnterAction(other);

    protected override void Activated() => EndAfflictions();

    protected override void Deactivated() => EndAfflictions();

    /// <summary>Shows the undamaged view, with every stage still to come.</summary>
    protected void ResetDamageStages()
    {
        viewDataTemp.Clear();
        viewDataTemp.AddRange(viewData);
        foreach (var stage in viewDataTemp)
            stage.view.Active = false;
        if (viewDataTemp.Count > 0)
            ShowFirstStage();
    }

    /// <summary>One stage at the most, however hard the hit; the last one stays.</summary>
    protected void AdvanceDamageStage()
    {
        if (viewDataTemp.Count == 0 || currentViewData is null || currentHP > currentViewData.hpchange)
            return;
        currentViewData.view.Active = false;
        if (viewDataTemp.Count > 1)
            viewDataTemp.RemoveAt(0);
        ShowFirstStage();
    }

    void ShowFirstStage()
    {
        currentViewData = viewDataTemp[0];
        currentViewData.view.Active = true;
    }

    static void ShowAwhile(SpriteRenderer part)
    {
        part.KillTweens();
        part.Color = Color.White;
        part.Fade(0, BarFadeTime).Delay(BarShownTime);
    }
}
