using Pollaxe.Bosses.Attacks;

namespace Pollaxe.Bosses.Scripted;

/// <summary>One step of a boss's script: how it looks, moves and fires, and what brings on the next step.</summary>
public sealed record EnemyAction
{
    public enum NextType { ByHP, ByTime }

    public enum MoveType { ByPathName, ByDrawn, ByChasePlayer }

    public enum ShowUIType { ShowUI, HideUI, Nothing }

    public string Desc = "";
    public NextType actionNextType;

    /// <summary>The next step begins at or below this percentage, so 100 passes on at once.</summary>
    public float HpPercentToNext = 100;

    public float TimeToNext = 1000;
    public MoveType _moveType;
    public string MovePathName = "";
    public Vector3[] movePath = [];
    public bool isClosedPath;
    public float delay;
    public int loopValue;
    public Loop loopType;

    /// <summary>The seconds of one pass.</summary>
    public float duration;

    public Ease easeType = Ease.OutQuad;
    public bool canTakeDam = true;

    /// <summary>Active during this step only.</summary>
    public SceneObject[] AttackObject = [];

    public BossAttackConfig?[] AttackControllerObjects = [];
    public ShowUIType showGameText = ShowUIType.Nothing;
    public string Text2Show = "";

    /// <summary>Below 0 the text stays.</summary>
    public float hideTime = -1;

    /// <summary>The seconds for which the animation freezes, just after it has begun.</summary>
    public float AnimDelay;

    public int AnimIndex;
    public float AnimSpeed = 1;

    /// <summary>The strength of a chase's pushes, and the seconds between them.</summary>
    public Tobrin.ValueObject chase_speed, chase_timePause;

    /// <summary>Shown, and hidden, during a push.</summary>
    public SceneObject[] chase_actives = [], chase_disActives = [];

    /// <summary>Activated as a chase begins.</summary>
    public SceneObject? chase_bounce;
}
