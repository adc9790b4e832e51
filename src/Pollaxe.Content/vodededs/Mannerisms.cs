using Pollaxe.Enemies;

namespace Pollaxe.Content.Vodededs;

/// <summary>Has a vodeded flash and flinch when it is hit, and wind up while it warns of a shot.</summary>
sealed class Mannerisms(BaseEnemy enemy, Rig rig, SpriteRenderer flash) : Component
{
    const float FlashTime = 0.12f;

    static readonly Color Stung = Color.Hex(0xFF8C8C);

    float health, glare;
    bool wasWarning;

    protected override void Activated()
    {
        (health, glare, wasWarning) = (0, 0, false);
        ShowGlare();
        rig.Reset();
    }

    protected override void LateFrame()
    {
        // Each begins its stroke at a point of its own: a flock whose wings beat as one looks stamped out.
        if (health == 0)
            rig.Tracks.Current(0)?.Time = Rand.Cosmetic.Value;
        else if (enemy.currentHP < health && glare <= 0)
            Flinch();
        health = enemy.currentHP;

        var isWarning = enemy.readyShootEffect is { Active: true };
        if (isWarning && !wasWarning)
            Act(VodededBody.Attack).Speed = VodededBody.WindUpTime / BaseEnemy.ShotWarningTime / rig.Tracks.Speed;
        else if (wasWarning && !isWarning)
            enemy.PlaySound(Sounds.EnemyShot);
        wasWarning = isWarning;

        if (glare <= 0)
            return;
        glare -= Time.Delta / FlashTime;
        ShowGlare();
    }

    void Flinch()
    {
        glare = 1;
        enemy.PlaySound(Sounds.Hit);
        if (rig.Tracks.Current(0)?.Name == VodededBody.Idle)
            Act(VodededBody.Hurt);
    }

    TrackEntry Act(string clip)
    {
        var entry = rig.Tracks.Set(0, clip);
        rig.Tracks.Queue(0, VodededBody.Idle, loop: true);
        return entry;
    }

    void ShowGlare()
    {
        flash.Enabled = glare > 0;
        flash.Color = Color.White.WithAlpha(Maths.Clamp01(glare));
        rig.Color = Color.Lerp(Color.White, Stung, glare);
    }
}
