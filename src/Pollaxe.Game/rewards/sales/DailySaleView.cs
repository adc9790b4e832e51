namespace Pollaxe.Rewards.Sales;

/// <summary>The popup of the daily sale, which <see cref="InappDailySale"/> fills.</summary>
public sealed class DailySaleView : BaseBox
{
    /// <summary>Goes at once, also from under a box that has opened over it.</summary>
    public override void Hide()
    {
        // Hidden without its close, it would leave its entry on the back stack, and the back key would close nothing.
        BaseScenes.Remove(backObj);
        SceneObject.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff() => ScaleOut();
}
