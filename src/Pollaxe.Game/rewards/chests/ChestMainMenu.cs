using Pollaxe.Data.Encodings;
using Pollaxe.Hangar;
using Pollaxe.Menus.Home;
using Pollaxe.Services.Ads;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Rewards.Chests;

/// <summary>One normal chest, ten of them, or the super chest.</summary>
public enum TypeOpenChest { Video, Diamod, SupperChest }

/// <summary>Sells chests for crystals and keys, and gives one a day. All is granted before its show begins.</summary>
public sealed class ChestMainMenu : Component
{
    public const int SinglePrice = 30, BundlePrice = 300, BundleSize = 10;

    const int KeysToOpen = PollaxeDataManager.NUM_KEY_UNIVERSAL_TO_OPEN_SC;
    const float EntryY = -11.7f, RestY = -0.85f, ExitY = -11.8f;
    const float EntrySeconds = 0.8f, ExitSeconds = 0.5f;
    const float HopPeriod = 1.8f;

    public required SceneObject content;

    /// <summary>The single chest's button, which wears one of the four looks below.</summary>
    public required Button watchVideoOpenChest_Btn;

    public required SceneObject iconWatchVideo_Img, iconOpenFree_Txt, buyDiamodOverVideo, textOpenChestVideo;
    public required Label priceVideo_Txt, priceDiamod_Txt, valueSuperChest_Txt;
    public required Button buyDiamodOpenChest_Btn, infoSuperChest_Btn, openSupperChest_Btn;
    public required SceneObject iconSupperChest;
    public required Image valueBarSuperChest_Img;
    public required ViewShowRewardChest viewShowOpenChest;

    Vector3 remberPosSupperChest;

    static GameController Root => GameController.instance;

    static UserProfile Profile => Root.userProfile;

    static bool IsFreeChestDue =>
        (Device.Now - (StoredTime.ParseLocale(Profile.TimeWatchedVideoOpenChest) ?? DateTime.MinValue)).Duration()
        >= TimeSpan.FromDays(1);

    BackObj backObj => field ??= SceneObject.Require<BackObj>();

    public void Init()
    {
        viewShowOpenChest.Init();
        Bind(infoSuperChest_Btn, ShowInfoChest);
        backObj.timeAnimClose = ExitSeconds;
        backObj.actionDoOff = () =>
        {
            content.KillTweens();
            StopAllRoutines();
            content.MoveY(ExitY, ExitSeconds).Ease(Ease.InBack);
        };
        remberPosSupperChest = iconSupperChest.LocalPosition;
    }

    /// <param name="isReShow">It is already in place, and only to be drawn anew.</param>
    public void Show(bool isReShow)
    {
        if (!isReShow)
        {
            content.KillTweens();
            content.MoveY(RestY, EntrySeconds).From(EntryY).Ease(Ease.OutBack);
        }
        ShowSuperChest();
        ShowSingleChest();
        priceDiamod_Txt.Text = $"{Discounted(BundlePrice)}";
        Bind(buyDiamodOpenChest_Btn, OpenChestByDiamod);
    }

    public void ShowInfoChest() => Context.InfoRewardChestBox.Show(
        TypeChest.Universe,
        $"Collect {StringHelper.StringColorHexan($"x{KeysToOpen}", "#FF7916FF")} more keys to get a Supper Chest",
        Root.chestController.rewradChestUniverse.listRewards);

    /// <summary>The single chest, paid for in crystals once the day's free one is taken.</summary>
    public void OpenChestOverVideo() => Buy(SinglePrice, TypeOpenChest.Video);

    public void OpenChestByDiamod() => Buy(BundlePrice, TypeOpenChest.Diamod);

    /// <summary>A VIP's single chest of the day, which needs no video.</summary>
    public void FreeOpen() => OpenChestVideo();

    /// <summary>
    /// Draws and shows the chests. A super chest takes its keys; one with nothing in it to give takes nothing.
    /// </summary>
    public void OpenChestHandle(TypeOpenChest typeOpen)
    {
        var chests = Root.chestController;
        if (typeOpen == TypeOpenChest.SupperChest)
        {
            // A draw from an empty table fails after the keys are gone: they would be lost for nothing.
            if (chests.rewradChestUniverse.listRewards is [])
                return;
            Profile.AddValueItem(ItemType.UniverseKey, -KeysToOpen);
        }
        var (rewards, kind) = typeOpen switch
        {
            TypeOpenChest.SupperChest => (chests.OpenChestSupper(), TypeChest.Universe),
            TypeOpenChest.Diamod => (chests.OpenChestNormal(BundleSize), TypeChest.Normal),
            _ => (chests.OpenChestNormal(1), TypeChest.Normal),
        };
        viewShowOpenChest.Show(rewards, kind, () => Show(isReShow: true));
    }

    static int Discounted(int price) => (int)((1 - Root.vipController.DiscountOpenChest / 100) * price);

    // A panel on its way out still shows its buttons, and must not sell: a chest bought then opened its show in a
    // panel that was going away, and the home scene's back key stayed locked for good.
    void Bind(Button button, Action action) => button.SetListener(() =>
    {
        if (!backObj.isDoOffed)
            action();
    });

    void ShowSuperChest()
    {
        StopAllRoutines();
        iconSupperChest.KillTweens();
        iconSupperChest.LocalPosition = remberPosSupperChest;

        var keys = Profile.GetValueItem(ItemType.UniverseKey);
        var isReady = keys >= KeysToOpen;
        valueSuperChest_Txt.Text = isReady ? "Open" : $"{keys}/{KeysToOpen}";
        valueBarSuperChest_Img.Fill = Maths.Clamp01((float)keys / KeysToOpen);
        Bind(openSupperChest_Btn, isReady ? () => OpenChestHandle(TypeOpenChest.SupperChest) : ShowInfoChest);
        if (isReady)
            StartRoutine(Hop());
    }

    IEnumerator Hop()
    {
        while (true)
        {
            iconSupperChest.Punch(new(0, 15, 0), 1, vibrato: 5);
            yield return Wait.Seconds(HopPeriod);
        }
    }

    void ShowSingleChest()
    {
        priceVideo_Txt.Text = $"{Discounted(SinglePrice)}";
        if (Profile.IsWatchedVideoOpenChest)
            OfferSingle(textOpenChestVideo, OpenChestVideo);
        else if (!IsFreeChestDue)
            OfferSingle(buyDiamodOverVideo, OpenChestOverVideo);
        else if (Root.vipController.RemoveWatchVideoChest)
            OfferSingle(iconOpenFree_Txt, FreeOpen);
        else
            OfferSingle(iconWatchVideo_Img, OpenChestBuyWatchVideo);
    }

    void OfferSingle(SceneObject look, Action action)
    {
        foreach (var each in new[] { iconWatchVideo_Img, iconOpenFree_Txt, buyDiamodOverVideo, textOpenChestVideo })
            each.Active = each == look;
        Bind(watchVideoOpenChest_Btn, action);
    }

    void OpenChestBuyWatchVideo() => VideoOffer.Make(
        complete: () =>
        {
            Time.Scale = 1;
            Profile.WatchedVideoOpenChest(true);
            ShowSingleChest();
        },
        skip: () => Time.Scale = 1);

    void OpenChestVideo()
    {
        Profile.TimeWatchedVideoOpenChest = StoredTime.ToLocaleText(Device.Now);
        Profile.WatchedVideoOpenChest(false);
        OpenChestHandle(TypeOpenChest.Video);
        ShowSingleChest();
    }

    void Buy(int fullPrice, TypeOpenChest typeOpen)
    {
        var price = Discounted(fullPrice);
        if (Profile.GetValueItem(ItemType.Diamod) < price)
        {
            Context.Confirm.AddMessageNoCrystals("Not Enough", "You need more Crystal !", GoToStore);
            return;
        }
        Profile.AddValueItem(ItemType.Diamod, -price);
        OpenChestHandle(typeOpen);
    }

    void GoToStore()
    {
        backObj.DoOff();
        InappPanel.Visit(onReturn: () => MainHomeController.instance?.homeScene.HomePanel.OnClickShowChestMainMenu());
    }
}
