using Pollaxe.Bosses.World;
using Pollaxe.Content.Levels;
using Pollaxe.Play;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>
/// Stands in for the health bar of a boss that cannot be killed: the laps of its health counter, the damage so far
/// and the seconds left. Each lap cracks the boss.
/// </summary>
public sealed class DamageGauge : Component
{
    /// <summary>Where a boss hovers to be clear of the gauge.</summary>
    public const float Clear = 2.1f;

    const float Rim = 6, TicksPerSecond = 5, Hurry = 10;
    const int VolleysPerLap = 70;

    static readonly Color[] Laps = [Theme.Bad, Theme.Gold, Theme.Good, Theme.Accent];

    public required BaseWorldBossController boss;
    public required WorldBossController.HpBar bar;
    public required SceneObject canvas;
    public required Label damage, clock;

    float lapLeft = 1;
    int tick = -1;

    /// <summary>Sizes a boss's laps for its zone's ship, and gives it the gauge.</summary>
    public static SceneObject Fit(BossBody body, BossDesign design, BaseWorldBossController boss)
    {
        (boss.bossTime, boss.hpBarAmount) = (design.Seconds, VolleysPerLap * new Stage(design.Level).Volley);
        var (behind, lap) = (Strip(), Strip());
        var (damage, clock) = (Ui.Number("").Tinted(Theme.Gold), Ui.Number(""));
        var panel = Ui.Box(560, 84,
            Ui.Picture(Art.Ui.Track).Sized(520, 28).Holding(behind, lap).AtTop(14, x: 20),
            Ui.Icon(Art.Glyphs.Skull, 52).Tinted(Theme.Bad).AtTopLeft(-6, 2),
            Ui.Row(Theme.Gap, Ui.Text("DAMAGE"), damage.Named("Damage")).AtTopLeft(52, 46),
            Ui.Row(Theme.Gap, Ui.Text("TIME"), clock.Named("Time left")).AtTopRight(8, 46)).AtTop(104);
        var canvas = Ui.Canvas("Gauge", CanvasOrder.Scene - 1, panel);
        return body.RunBy(boss).With(canvas, new DamageGauge
        {
            canvas = canvas,
            boss = boss,
            bar = new() { hpBarColors = Laps, gojBar = panel, imgHpProgress = lap, imgHpBg = behind },
            damage = damage,
            clock = clock,
        });

        static Image Strip()
        {
            var strip = new SceneObject("Lap").Add(new Image { IsPlain = true });
            strip.SceneObject.Widget.Pivot = new(0, 0.5f);
            return strip.Filling(2 * Rim, Rim, 2 * Rim, Rim);
        }
    }

    protected override void Created()
    {
        bar.Init();
        bar.SetVisible(false);
    }

    protected override void Started()
    {
        // Left on the boss, it would fly about with it.
        canvas.SetParent(null, false);
        GameplayController.Instance?.gameScene.ResetUI();
    }

    protected override void Deactivated() => bar.gojBar.OrNull()?.Active = false;

    protected override void Destroyed() => canvas.OrNull()?.Destroy();

    protected override void LateFrame()
    {
        if (!boss.IsFighting && tick < 0)
            return;
        var left = boss.currentHpBarAmount / boss.hpBarAmount;
        if (left > lapLeft)
        {
            bar.ChangeColor();
            boss.bossCrack?.ActiveCrack();
        }
        bar.SetAmount(lapLeft = left);
        var seconds = MathF.Max(boss.currentBossTime, 0);
        var now = (int)MathF.Ceiling(seconds * TicksPerSecond);
        if (now == tick)
            return;
        tick = now;
        bar.SetVisible(true);
        (damage.Text, clock.Text) = ($"{(int)boss.totalDmgTaken:N0}", $"{MathF.Ceiling(seconds)}");
        clock.Color = seconds > Hurry ? Color.White : Theme.Bad;
    }
}
