using Pollaxe.Bosses;
using Pollaxe.Bosses.Scripted;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>What the play scene keeps ready for a boss.</summary>
public static class BossStage
{
    public static BossContainer Container()
    {
        var sign = Ui.Picture(Art.Hud.BossWarning).At(0, -20);
        var warning = new WarningPanel { warningImage = sign, warningSound = Sounds.Warning };
        var container = new BossContainer { WarningObject = warning, BossWaves = new("BossWaves") };

        // Under the instruments and every popup.
        _ = Ui.Canvas("Warning", CanvasOrder.Scene - 1, warning, sign);
        return new SceneObject("Bosses", new BulletScriptRunner(), container.BossWaves).Add(container);
    }
}
