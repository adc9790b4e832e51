namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>Rows of lanterns that fly in from both sides after a warning, and shoot until they are destroyed.</summary>
public class AutunmStarGroup : Component
{
    const float WarningTime = 1, Offstage = 1, Margin = 0.5f, QuickestFlight = 0.3f, SlowestFlight = 1;

    /// <summary>The left and the right lanterns and their signs, row by row.</summary>
    public required SceneObject[] starGroupFirst, warlingLeft, starGroupSecond, warlingRight;

    /// <summary>The heights between which each row comes in.</summary>
    public required (float Min, float Max)[] rows;

    /// <summary>The x that parts the left lanterns from the right ones.</summary>
    public float maxX;

    bool didShoot;

    /// <summary>Where the left and the right lanterns stood as the group was made.</summary>
    readonly List<Vector3> leftPos = [], RighPos = [];

    public BossMidAutumnFesival autumnFesival
    {
        get => field ?? throw new InvalidOperationException("The lanterns have no boss yet.");
        set;
    }

    /// <summary>The top right corner of the view.</summary>
    public Vector2 ScreenSize { get; private set; }

    SceneObject[] Lanterns => field ??= [.. starGroupFirst, .. starGroupSecond];

    SceneObject[] Signs => field ??= [.. warlingLeft, .. warlingRight];

    public void InitScreenSize() => ScreenSize = Camera.Current.ViewportToWorld(Vector2.One);

    /// <summary>Draws a height for each sign, and has its lantern wait there beside the view.</summary>
    public void UpdateView()
    {
        Line(warlingLeft, starGroupFirst, side: -1);
        Line(warlingRight, starGroupSecond, side: 1);
    }

    public virtual void Shoot()
    {
        // A warning cut short by the fall of its last lantern leaves its fly-in waiting, which would bring this
        // attack's lanterns in before their own warning is over.
        StopAllRoutines();
        didShoot = true;
        SceneObject.Position = new(-1.3f, 1.12f, 0);

        // Laid out anew once the group stands here: the layout of its activation, made where the boss brought it in,
        // would move with the group, and put the signs inside the view and the lanterns in it before their warning.
        UpdateView();
        ActiveAll(true);
        StartRoutine(Helper.StartAction(FlyIn, WarningTime));
    }

    public bool CheckAllLanternDeactive() =>
        didShoot && !Array.Exists(Lanterns, lantern => lantern.Active) && autumnFesival.Exists();

    /// <summary>Takes the lanterns back, and lets the boss go on.</summary>
    public void SetDefault()
    {
        didShoot = autumnFesival.LockRandomBullet = false;
        LanternMoveDefault();
        foreach (var lantern in Lanterns)
            if (lantern.Require<StarHealth>() is { timesTrigger: 0, shootBullet: { } gun })
                gun.StopShoot();
        autumnFesival.MoveDefault();
    }

    protected override void Created()
    {
        InitScreenSize();
        ActiveAll(false);
        leftPos.AddRange(starGroupFirst.Select(lantern => lantern.Position));
        RighPos.AddRange(starGroupSecond.Select(lantern => lantern.Position));
    }

    protected override void Started() => SceneObject.SetParent(null);

    protected override void Activated() => UpdateView();

    void ActiveAll(bool active)
    {
        foreach (var piece in Lanterns.Concat(Signs))
            piece.Active = active;
    }

    void LanternMoveDefault()
    {
        for (var row = 0; row < starGroupFirst.Length; row++)
            starGroupFirst[row].Position = leftPos[row];
        for (var row = 0; row < starGroupSecond.Length; row++)
            starGroupSecond[row].Position = RighPos[row];
    }

    void Line(SceneObject[] signs, SceneObject[] lanterns, int side)
    {
        for (var row = 0; row < rows.Length; row++)
        {
            signs[row].Position = new(side * ScreenSize.X, Rand.Range(rows[row].Min, rows[row].Max), 0);
            lanterns[row].KillTweens();
            lanterns[row].Position = signs[row].Position + Vector3.Right * side * Offstage;
        }
    }

    void FlyIn()
    {
        foreach (var sign in Signs)
            sign.Active = false;

        // Only those still up: one shot down during the warning would lock the boss to its filler again after the
        // group had let it go, and with all six down nothing would ever free it.
        foreach (var lantern in Lanterns.Where(lantern => lantern.Active))
        {
            var side = starGroupFirst.Contains(lantern) ? -1 : 1;
            var x = Rand.Range(side * (ScreenSize.X - Margin), maxX + side * Margin);
            lantern.MoveX(x, Rand.Range(QuickestFlight, SlowestFlight)).Ease(Ease.InOutBack);
            lantern.Require<StarHealth>().Shoot();
        }
    }
}
