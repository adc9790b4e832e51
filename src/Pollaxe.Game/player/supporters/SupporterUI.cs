/*
 * Calls in the player's supporter and paces its use. Init builds it out of sight and binds it to
 * the player's object; from then on a click or the P key makes it shoot and starts the countdown
 * through setBombButton. Frame runs the countdown down, shows it on the label, and calls
 * setBombButton again to make the button ready.
 */
using Pollaxe.Play.Effects;

namespace Pollaxe.Player.Supporters;

/// <summary>The button that calls a supporter into action, and then counts down until it may do so again.</summary>
public sealed class SupporterUI : Component
{
    public const int TIME_COUNTDOWN = 45;

    static readonly Vector3 OutOfSight = new(100, 0, 0);

    public required Label UI_Text_cd;

    /// <summary>
    /// The seconds left, or StopValue while no countdown runs, which is how Frame tells waiting
    /// from ready.
    /// </summary>
    float _timeCountdown = Tobrin.StopValue;

    public ISupporter? currentSupport { get; private set; }

    public SceneObject? currentSupportObject { get; private set; }

    public Button myButton => field ??= SceneObject.Require<Button>();

    public void Init(Template template)
    {
        currentSupportObject = template.Instantiate(OutOfSight, Quaternion.Identity);
        currentSupport = currentSupportObject.Require<ISupporter>();
        currentSupport.Init(PlayerContainer.Instance!.SceneObject);
    }

    public void setActiveSupport(bool active) => currentSupportObject.OrNull()?.Active = active;

    public void setSupportTarget(SceneObject target) => currentSupport?.Init(target);

    public void setSupportPosition(Vector3 position) => currentSupportObject.OrNull()?.Position = position;

    public void OnButtonClickEvent()
    {
        // The P key gets here whatever the button's state, so before Init there may be nothing to
        // fire.
        if (currentSupport is null) return;

        currentSupport.Shoot();
        setBombButton(false);
    }

    public void setBombButton(bool active)
    {
        (SceneObject.Active, myButton.Interactable) = (true, active);
        if (!active)
        {
            _timeCountdown = TIME_COUNTDOWN;
            return;
        }
        UI_Text_cd.Text = "";
        EffectContainer.Spawn(EffectContainer.Instance!.Ping_effect, SceneObject.Position);
    }

    protected override void Created()
    {
        myButton.OnClick.Add(OnButtonClickEvent);
        UI_Text_cd.Text = "";
    }

    protected override void Frame()
    {
        if (Key.P.Pressed)
            OnButtonClickEvent();

        // RunsOut has to come before the comparison, since it moves the timer on. The cast drops
        // the fraction, so 44.9 shows as 44 and the last second as 0.
        if (currentSupport is null)
            (myButton.Interactable, UI_Text_cd.Text) = (false, "");
        else if (Tobrin.RunsOut(ref _timeCountdown))
            setBombButton(true);
        else if (_timeCountdown != Tobrin.StopValue)
            UI_Text_cd.Text = $"{(int)_timeCountdown}";

        // A button that has waited for its supporter was switched off meanwhile, and would stay so for good.
        else
            myButton.Interactable = true;
    }
}
