using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Rewards.Daily;
using Pollaxe.Rewards.Gifts;
using Pollaxe.Rewards.Missions;
using Pollaxe.Rewards.Packs;
using Pollaxe.Services.Purchases;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Menus.Home;

/// <summary>
/// The home screen itself: the ways to everything else, and the badges that say where something waits. It lies under
/// the other panels and never closes, so that the back key finds nothing open there.
/// </summary>
public sealed partial class HomePanel : BaseSubPanel
{
    public required ShopData Shop_ship;
    public required MissionDatabase missionDatabase;
    public required GiftInMapNewVersion GIM_newVer;

    public Button? questButton, missionButton, openChestMainMenu_Btn, openVIP_Btn;
    public Image? notificationMission, notificationQuest, notifShop, notificationFriend;

    /// <summary>Each has a parent of its own, which is what is shown or hidden.</summary>
    public Button? starterPack_Btn, beginnerPack_Btn, preniumPack_Btn;

    /// <summary>The tutorial's hints on the hangar button and the play button.</summary>
    public SceneObject? effectTargetUpgrade_Tut, effectTargetPlay_Tut;

    static GameController Root => GameController.instance;

    static TutController Tutorial => Root.tutController;

    static int BeginnerPacksBought => Root.userProfile.NumTurnBougthBeginnerPack;

    static bool IsPlayHintDue => Tutorial is { IsCameToUpgrade: true, IsUpgradeShip: true, IsClickedPlay: false };

    public void Init()
    {
        GIM_newVer.Init();
        Shop_ship.LoadShopData();
        CheckShopBadge();
        foreach (var ship in Shop_ship.itemDatas.Where(ship => !ship.checkBuy() && ship.isUnlockedByLevel()))
            ship.SaveData(1);
        if (GIM_newVer.CheckClaim())
            GIM_newVer.Show(true);

        GameUtils.gameMode = GameplayController.GameMode.MISSION;
        ValidateNewMission(missionDatabase);
        CheckMissionBadge();
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(_ => CheckShopBadge());
        GameUtils.AddHandler<HomeMessages.GetRewardMission>(_ =>
        {
            missionButton?.SceneObject.KillTweens();
            CheckMissionBadge();
        });

        CheckQuestComplete();
        PackShowInit();
        EnableHandle();
        Rewire(openChestMainMenu_Btn, OnClickShowChestMainMenu);
        Rewire(openVIP_Btn, () => Context.VipInfoBox.Show());
        TutInit();
    }

    /// <summary>Runs whenever the last layer over it has closed.</summary>
    public void InitState() => EnableHandle();

    public void EnableHandle()
    {
        CheckQuestComplete();
        ValidateNewMission(missionDatabase);
        UpdateState();
        notificationFriend?.SceneObject.Active = FirstTime;
    }

    public void CheckQuestComplete() =>
        notificationQuest?.SceneObject.Active = GameUtils.CheckQuestComplete() || IsHasClaimDiamodDailyPremium();

    /// <summary>Shows the buttons of the packs that are still on offer, each until it is sold out.</summary>
    public void PackShowInit()
    {
        var packs = Root.packController;
        Rewire(starterPack_Btn, () => packs.ShowPack(TypePack.StarterPack));
        if (packs.GetPack(TypePack.StarterPack).GetStatut() == InAppStatus.Owned)
            Offer(starterPack_Btn, false);
        this.RegisterListener(EventID.STATER_PACK_BOUTH, _ => Offer(starterPack_Btn, false));

        // A sold-out beginner pack, or one that is not sold in the player's country, is hidden and left unwired.
        var isBeginnerOnSale = !IsContryRick() && BeginnerPacksBought < NUM_TURN_BUY_BEGINNER_PACK;
        Offer(beginnerPack_Btn, isBeginnerOnSale);
        if (isBeginnerOnSale)
        {
            Rewire(beginnerPack_Btn, () => packs.ShowPack(TypePack.BeginnerPack));
            this.RegisterListener(EventID.BEGINNER_PACK_BOUTH, _ =>
            {
                if (BeginnerPacksBought >= NUM_TURN_BUY_BEGINNER_PACK)
                    Offer(beginnerPack_Btn, false);
            });
        }

        Rewire(preniumPack_Btn, () => packs.ShowPack(TypePack.PreniumPack));
        Offer(preniumPack_Btn, !HasPrenium);
        this.RegisterListener(EventID.PREIUM_PACK_BOUTH, _ =>
        {
            Offer(preniumPack_Btn, false);
            CheckQuestComplete();
        });

        static void Offer(Button? pack, bool isOffered) => pack?.SceneObject.Parent?.Active = isOffered;
    }

    public void TutInit()
    {
        effectTargetUpgrade_Tut?.Active = Tutorial is { isActiveTut: true, IsCameToUpgrade: false }
            && Root.userProfile.GetLevelUnlocked(0) >= Tutorial.LevelTut;
        effectTargetPlay_Tut?.Active = Tutorial.isActiveTut && IsPlayHintDue;
    }

    /// <summary>Whether midnight has passed since the last daily gift.</summary>
    public bool IsNewDay() => DailyGiftPanel.IsNewDay();

    /// <summary>Does nothing: the pack buttons have no effect to switch.</summary>
    public void ActiveEffectPacks(bool isActive) { }

    public override bool OnPressEscape() => true;

    static void Rewire(Button? button, Action action)
    {
        button?.OnClick.RemoveAll();
        button?.OnClick.Add(action);
    }

    void CheckShopBadge() => notifShop?.SceneObject.Active =
        Shop_ship.itemDatas.Any(ship => ship.IsHasNotifi())
        || Root.dataContants.dataMiniShips.miniShipData.Any(wingman => wingman.IsHasNotifi())
        || GetHasShipUnlocked();

    void CheckMissionBadge() => notificationMission?.SceneObject.Active =
        IsMissionComplete(missionDatabase) && !IsDailyMissionRewarded;
}
