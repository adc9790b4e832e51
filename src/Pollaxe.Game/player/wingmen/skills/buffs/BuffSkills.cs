namespace Pollaxe.Player.Wingmen.Skills.Buffs;

// The skills that raise a figure for as long as their wingman stays. Those of several wingmen add up.

/// <summary>All wingmen deal more damage.</summary>
public class PowerUpSkillMS : OnArrivalSkill
{
    public float percentIncreeDamage;

    private protected readonly DamageBoost boost = new();

    public override void InitLate() => isShooting = false;

    protected override void Act() => boost.LendToWingmen(percentIncreeDamage);

    protected override void Undo() => boost.TakeBack();
}

/// <summary>The ships deal more damage, and so do all wingmen.</summary>
public sealed class PowerAuraSkillMS : PowerUpSkillMS
{
    protected override void Act()
    {
        boost.LendToShips(percentIncreeDamage);
        base.Act();
    }
}

public sealed class SpeedAuraSkillMS : OnArrivalSkill
{
    /// <summary>It scales the interval between the squad's shots, so a negative one makes them faster.</summary>
    public float percentIncreeSpeedAura;

    protected override void Act() => Level.PercentIncreeASSquad += percentIncreeSpeedAura;

    protected override void Undo() =>
        Level.PercentIncreeASSquad = MathF.Max(0, Level.PercentIncreeASSquad - percentIncreeSpeedAura);
}

/// <summary>Kills and pickups score more.</summary>
public class ScoreSkillMS : OnArrivalSkill
{
    public float percentIncreeScore;

    protected override void Act() => Level.percentIncreeScore += percentIncreeScore;

    protected override void Undo() =>
        Level.percentIncreeScore = MathF.Max(0, Level.percentIncreeScore - percentIncreeScore);
}

/// <inheritdoc/>
public sealed class QueenDutySkillMS : ScoreSkillMS;

/// <summary>Coins are worth more, and so is the score.</summary>
public sealed class TimeIsGoldSkillMS : ScoreSkillMS
{
    public float percentIncreeGold = 10;

    public TimeIsGoldSkillMS() => percentIncreeScore = 10;

    protected override void Act()
    {
        base.Act();
        Level.percentIncreeCoin += percentIncreeGold;
    }

    protected override void Undo()
    {
        base.Undo();
        Level.percentIncreeCoin = MathF.Max(0, Level.percentIncreeCoin - percentIncreeGold);
    }
}

/// <summary>One shield at each arrival.</summary>
public sealed class PlasmaShieldSkillMS : OnArrivalSkill
{
    public float timeShield;

    protected override void Act()
    {
        Level.playerContainer.ActiveShield(timeShield, isPow: false, isActiveShieldItem: false);
        StopSkillMoreAction();
    }
}

/// <summary>Does nothing: it is the wingman's own shots that burn.</summary>
public sealed class LavaSkillMS : SkillMSActiveInPlayer;
