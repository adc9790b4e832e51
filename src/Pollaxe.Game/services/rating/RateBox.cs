namespace Pollaxe.Services.Rating;

/// <summary>Asks for a rating in stars. Any rating ends the asking, and the highest opens the store page.</summary>
public sealed class RateBox : BaseBox<RateBox>
{
    const int TopRating = 5;

    public required Label title;
    public required Label message;

    /// <summary>The lit stars, from the first.</summary>
    public required Image[] starsActive;

    public Label? textDialog;
    public Action? yesAction;
    public Action? noAction;

    /// <summary>Runs at every close, whatever the answer.</summary>
    public Action? laterAction;

    int rate;

    public static RateBox Setup() => Open("RateBox");

    public RateBox AddMessage(string titleStr, string messageStr, Action? noAction, Action? laterAction)
    {
        (title.Text, message.Text) = (titleStr, messageStr);
        (this.noAction, this.laterAction) = (noAction, laterAction);
        return this;
    }

    public void OnYesButtonClick() => Answer(yesAction);

    public void OnNoButtonClick() => Answer(noAction);

    /// <summary>The close runs the later action, and then it runs once more.</summary>
    public void OnLaterButtonClick()
    {
        OnClickCloseButton();
        laterAction?.Invoke();
    }

    /// <summary>Lights the stars up to this one, counted from 0.</summary>
    public void OnClickStar(int idStar)
    {
        rate = idStar + 1;
        for (var i = 0; i < starsActive.Length; i++)
            starsActive[i].Enabled = i < rate;
    }

    public void StarChoisseHandle()
    {
        if (rate > 0)
            Close();
        if (rate == TopRating)
        {
            Device.Apps.Open($"market://details?id={Device.Setting("storeId", Device.AppId)}");
            Analytics.LogRate();
        }
        PollaxeDataManager.CanShowRate = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        ScaleOut();
        laterAction?.Invoke();
    }

    void Answer(Action? action)
    {
        OnClickCloseButton();
        action?.Invoke();
        Close();
    }
}
