using Pollaxe.Data.Encodings;

namespace Pollaxe.Data.Energy;

/// <summary>Gives back one point of energy each interval, up to the cap, and posts the time to the next.</summary>
public sealed class EnergyTimeController : Component
{
    const string keyRegen = "KEY_REGEN_ENERGY";
    const string keyCheckIsCounter = "KEY_CHECK_IS_COUNTER";
    const float SecondsBetweenPosts = 1;

    public required Template<CounterRegen> counterObject;

    CounterRegen? counter;
    float tempCounter;

    /// <summary>The length of a frame, as it was at set-up; the count-down posts count down by it.</summary>
    float tempDeltaTime;

    /// <summary>Whether energy is below the cap, and the count-down worth showing.</summary>
    public bool IsCounter
    {
        get => PrefsEncoding.GetBool(keyCheckIsCounter);
        set => PrefsEncoding.SetBool(keyCheckIsCounter, value);
    }

    /// <summary>The time that one point takes, with the VIP speed-up as it now stands.</summary>
    public TimeSpan timeSpan => TimeSpan.FromMinutes(PollaxeDataManager.TIME_MINUTE_COUTDOWN_REGEN)
        - TimeSpan.FromSeconds((int)GameController.instance.vipController.IncreeEnegrySpeedUp);

    static UserProfile Profile => GameController.instance.userProfile;

    static int Missing => Profile.GetEnergyMax() - Profile.GetEnergy();

    public void Init()
    {
        counter = counterObject.Instantiate(SceneObject);
        // Asked for anew at each interval: fixed at set-up, it would be taken before the VIP level is loaded, and a
        // VIP player's faster regeneration, which the energy box promises, would never come.
        counter.InitCounter(keyRegen, () => timeSpan, OnRegenDone);
        tempDeltaTime = Time.RealDelta;
    }

    /// <summary>Listeners end with their scene, so every scene that shows energy calls this.</summary>
    public void InitState() => this.RegisterListener(EventID.ENERGY_CHANGE, _ => UpdateStateFuel());

    /// <summary>The first point after dropping below the cap takes a whole interval.</summary>
    public void UpdateStateFuel()
    {
        var belowCap = Missing > 0;
        if (IsCounter == belowCap) return;

        IsCounter = belowCap;
        if (belowCap) counter?.ResetTimeSpan();
    }

    public void OnRegenDone(int amountRegen, bool isDoneInGame)
    {
        if (Missing > 0) Profile.AddEnergy(Math.Min(amountRegen, Missing));
    }

    public void ShowTimeCountDown(TimeSpan timeLeft) => this.PostEvent(EventID.ENERGY_TIME_COUNTDOWN, timeLeft);

    protected override void Frame()
    {
        tempCounter -= tempDeltaTime;
        if (tempCounter > 0) return;

        tempCounter = SecondsBetweenPosts;
        if (IsCounter && counter?.DeltaTimeSpan() is { Ticks: >= 0 } timeLeft) ShowTimeCountDown(timeLeft);
    }
}
