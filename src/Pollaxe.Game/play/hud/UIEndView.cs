using Pollaxe.Menus.Home;
using Pollaxe.Play.Audio;
using Pollaxe.Services;
using Pollaxe.Services.Ads;

namespace Pollaxe.Play.Hud;

/// <summary>
/// A view that ends a level. It slides in over the frozen game, counts up the coins and offers to double them.
/// </summary>
public abstract class UIEndView : Component
{
    const float HiddenY = -1300, SlideSeconds = 0.3f, CountSeconds = 1, BurstDelay = 0.01f;

    public required SceneObject panelContent;

    /// <summary>What slides in.</summary>
    public required SceneObject mainUI;

    public required Label valueRewardTxt;
    public required Image iconRewardImg;
    public required Button doubleCoinWatchVideoBtn, upgradeBtn, selectLevel;
    public required SceneObject notiUpgradeShip, coinVFX;

    TweenAnimation? animDoubleCoinWatchVideoBtn;
    bool isShow;

    protected static GameplayController Level => GameplayController.Instance;

    protected static UserProfile Profile => GameController.instance.userProfile;

    protected static TutController Tutorial => GameController.instance.tutController;

    protected static bool HangarHasNews => Level.CheckHasUpgradeShip() || Level.IsNewShipUnlockBuyLevel();

    public bool IsShow() => isShow;

    public virtual void Init(GameScene controller)
    {
        panelContent.Active = isShow = false;
        animDoubleCoinWatchVideoBtn = doubleCoinWatchVideoBtn.SceneObject.Get<TweenAnimation>();
        Wire(upgradeBtn, () => controller.ChangeScene(GameUtils.SceneName.SHOP_SCENE));
        Wire(selectLevel, controller.BackFromGame);
        Wire(doubleCoinWatchVideoBtn, OnClickDoubleCoinVideo);
    }

    public void Show()
    {
        AdManager.Instance?.HideBanner();
        panelContent.Active = isShow = true;
        Open();
        AdManager.Instance?.ShowIntertitial();
        var shots = GameController.instance.musicController.shotSource;
        shots.Stop();
        shots.Loop = false;
    }

    /// <summary>Counts up the coins, and offers to double them if there are any.</summary>
    public virtual void ShowReward()
    {
        ActiveWatchVieoBtn(Level.coin > 0);
        CountUpCoins();
    }

    public void ActiveWatchVieoBtn(bool isActive)
    {
        doubleCoinWatchVideoBtn.Interactable = isActive;
        if (!isActive)
            animDoubleCoinWatchVideoBtn?.Rewind();
    }

    public void OnClickDoubleCoinVideo() => VideoOffer.Make(HandleDoubleCoin, HandleDoubleCoinFail, label: "Yes");

    public void HandleDoubleCoin()
    {
        Time.Scale = 1;
        // Unusable at once, not once the coins are in: a tap in between would watch and pay a second time.
        ActiveWatchVieoBtn(false);
        StartRoutine(PlayDoubleCoinVFX());
    }

    public virtual void HandleDoubleCoinFail() => Time.Scale = 1;

    protected static void Wire(Button button, Action action)
    {
        button.OnClick.RemoveAll();
        button.OnClick.Add(action);
    }

    /// <summary>Slides the view in and fills it.</summary>
    protected abstract void Open();

    protected Tween SlideIn(float restY)
    {
        mainUI.KillTweens();
        mainUI.LocalPosition = new(0, HiddenY, 0);
        return mainUI.MoveLocalY(restY, SlideSeconds).Ease(Ease.OutBack).Unscaled();
    }

    void CountUpCoins()
    {
        iconRewardImg.Sprite = GameController.instance.dataContants.GetSpriteItem(ItemType.Coin);
        valueRewardTxt.KillTweens();
        valueRewardTxt.Text = "0";
        Tween.Number(0, Level.coin, CountSeconds, count => valueRewardTxt.Text = ((int)count).ToString())
            .Ease(Ease.OutExpo).Unscaled().For(valueRewardTxt);
    }

    IEnumerator PlayDoubleCoinVFX()
    {
        yield return Wait.RealSeconds(BurstDelay);
        coinVFX.Active = true;
        Profile.AddCoin(Level.coin);
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        Level.coin *= 2;

        // Only the coins count up again: filling the whole reward anew would grant a first win's cards a second time.
        CountUpCoins();
        MusicManager.PlayEffect(GameController.instance.musicDataBase.Au_Reward);
        Analytics.LogWatchVideo(TypeVideo.WinGame_Video);
    }
}
