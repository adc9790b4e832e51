/*
 * Breaks a boss's pieces one by one, in the order of the children, as its health falls. Init must
 * run first, to collect the pieces and set the spacing; UpdateStatus then decides on each report
 * of health whether the next piece is due, and ActiveCrack breaks it.
 */
using Pollaxe.Play.Effects;

namespace Pollaxe.Bosses.Looks;

/// <summary>Below half its health, shows a boss's cracks or knocks off its plates: this object's children.</summary>
public sealed class BossCrackManager : Component
{
    public enum CrackType { ShowAfterStep, DropAfterStep }

    const float FirstPercent = 50, FallTime = 3, FadeTime = 5;

    public CrackType _crackType;

    SceneObject[] cracks = [];
    int crackIndex = -1;
    float crackStep;

    public void Init()
    {
        cracks = [.. SceneObject.Children];
        foreach (var crack in cracks)
            crack.Active = _crackType == CrackType.DropAfterStep;
        (crackIndex, crackStep) = (-1, FirstPercent / cracks.Length);
    }

    /// <summary>Breaks one more piece at the most.</summary>
    public void UpdateStatus(float HPPercent)
    {
        // With five pieces the step is 10: the first two go on successive calls at 50 or below,
        // the others at 40, 30 and 20.
        if (HPPercent <= FirstPercent && HPPercent <= FirstPercent - crackStep * crackIndex)
            ActiveCrack();
    }

    public void ActiveCrack()
    {
        // The index moves on even when the piece is already destroyed, so a lost piece uses up its
        // turn without an effect.
        if (crackIndex >= cracks.Length - 1 || cracks[++crackIndex].OrNull() is not { } piece)
            return;
        if (_crackType == CrackType.ShowAfterStep)
            piece.Active = true;
        else
            KnockOff(piece);
        EffectContainer.Spawn(EffectContainer.Instance!.Boss_Break_effect, piece.Position);
    }

    static void KnockOff(SceneObject piece)
    {
        var chance = Rand.Cosmetic;
        piece.MoveY(-chance.Range(3, 5), FallTime).Relative();
        piece.RotateLocal(chance.Range(-360, 360) * chance.Range(1, 5), chance.Range(3, 5)).Beyond360();
        piece.Get<SpriteRenderer>()?.Fade(0.5f, FadeTime);
        piece.Destroy(FallTime);
    }
}
