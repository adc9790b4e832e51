/*
 * Turns button presses into changes to the saved preferences, the currencies and the user profile.
 * Typed values pass through Number first, so a handler acts only once its fields have parsed;
 * Unlock, AddCards and Grant hold the work that handlers share. The spin cheat only leaves its
 * choice in two static fields, which outlast the component.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Core.Debug;

/// <summary>
/// The developers' cheats. It destroys itself as it is created, so no player meets it. A cheat whose field holds no
/// whole number does nothing.
/// </summary>
public sealed class CPanel : Component
{
    const int MiddleTaps = 5, BottonTaps = 7;
    /// <summary>
    /// MasteredLevels bounds a loop from zero, so 46 marks the levels with index 0 to 45 as passed,
    /// while AllLevels is stored as it stands.
    /// </summary>
    const int Coins = 100_000, Crystals = 1000, AllLevels = 120, MasteredLevels = 46;
    const float FastTime = 3;

    public static bool isHackSpin;
    public static int indexSpinItem;

    public required ShopData dataShip;
    public required SelectItemType diamod;
    public required SceneObject panelHack;
    public required Toggle checkHackSpin;
    public required TextField inputFieldSpin, levelField, modeField, vipPointField;
    public required TextField shipIdField, shipCardsField, allShipCardsField;
    public required TextField miniShipIdField, miniShipCardsField, allMiniShipCardsField;
    public int Middle, Botton;
    public bool isCandOpenHack;

    static UserProfile Profile => GameController.instance.userProfile;

    public void OnClickMiddle()
    {
        Middle = (Middle + 1) % MiddleTaps;
        FunctionHelper.ShowDebug($"Middle {Middle}");
    }

    public void OnClickBotton()
    {
        FunctionHelper.ShowDebug($"Botton {++Botton}");
        // The tap is counted before this test, so the sixth still returns here and the seventh
        // gets through.
        if (Botton < BottonTaps)
            return;
        FunctionHelper.ShowDebug($"Open {Botton}");
        (isCandOpenHack, Middle, Botton) = (true, 0, 0);
    }

    public void OnClickSpeed() => Time.Scale = FastTime;

    public void OnClickGold()
    {
        PollaxeDataManager.Coin = MathUtils.SaturatingAdd(PollaxeDataManager.Coin, Coins);
        // Listeners are called at once, within this call, so the sum has to be stored first: one
        // that reads the balance would otherwise see the old value.
        this.PostEvent(EventID.EVENT_HACK_COIN);
    }

    public void AddDiamod()
    {
        diamod.Amount = MathUtils.SaturatingAdd(diamod.Amount, Crystals);
        this.PostEvent(EventID.EVENT_HACK_DIAMOD);
    }

    public void AddEnergy(int value) => Profile.AddValueItem(ItemType.Energy, value);

    public void OnClickUnlockAll() => Unlock(AllLevels, MasteredLevels);

    public void OnClickUnlockLevelHard() => Prefs.SetInt(PollaxeDataManager.LEVEL_UNLOCKED_HARD, AllLevels);

    public void OnFullShip()
    {
        // The key is built from the ship's itemName, so renaming a ship in the table changes which
        // preference is written.
        foreach (var ship in dataShip.itemDatas)
            Prefs.SetInt($"{ship.itemName}ShopPlayer{InfinityItemData.KEY_BUY}", 1);
    }

    public void ApplyLevelModeHack()
    {
        // Both fields are read before anything is written, so a typo in one leaves the progress as
        // it was.
        if (Number(levelField) is not { } level || Number(modeField) is not { } mode)
            return;
        FunctionHelper.ShowDebug($"Level {level}");
        FunctionHelper.ShowDebug($"mode {mode}");
        Unlock(level, mastered: level - 1);
        // The typed level counts from one, the profile's index from zero. For level 10 and mode 1,
        // Unlock marks indexes 0 to 8, and this line gives index 9 the ModePlay numbered 2.
        Profile.SetModeUnlock(level - 1, (ModePlay)(mode + 1));
    }

    public void ApplyHackCardShip() => AddCards(shipIdField, shipCardsField, Profile.AddCardShip);

    public void ApplyHackCardMS() => AddCards(miniShipIdField, miniShipCardsField, Profile.AddCardMiniShip);

    public void ApplyHackCardShipAll() => Grant(ItemType.CardShip_All, allShipCardsField);

    public void ApplyHackCardMSAll() => Grant(ItemType.CardMiniShip_All, allMiniShipCardsField);

    public void ApplyHackVipPoint()
    {
        if (Number(vipPointField) is not { } points)
            return;
        var vip = GameController.instance.vipController;
        vip.AddVipPoint(points);
        vip.ShowUpVipPoint();
    }

    public void OnHackSpin() => isHackSpin = checkHackSpin.IsOn;

    public void GetItemHackSpin() => indexSpinItem = Number(inputFieldSpin) ?? indexSpinItem;

    public void OnClickClose() => panelHack.Active = false;

    public void OnClickOpen() { }

    public void OnClickCapsule() { }

    public void SetItem() { }

    protected override void Created()
    {
        panelHack.Active = false;
        SceneObject.Destroy();
    }

    // A field holding no whole number would throw out of its button's handler and take the panel down over a typo;
    // such a cheat does nothing instead.
    static int? Number(TextField field) => int.TryParse(field.Text, out var number) ? number : null;

    /// <summary>
    /// The stored level is replaced rather than raised, so a lower number also lowers it. With
    /// mastered at zero or below, the loop marks nothing.
    /// </summary>
    static void Unlock(int levels, int mastered)
    {
        Prefs.SetInt(PollaxeDataManager.LEVEL_UNLOCKED, levels);
        for (var level = 0; level < mastered; level++)
            Profile.SetModeUnlock(level, ModePlay.PassAll);
    }

    static void AddCards(TextField idField, TextField countField, Action<int, int> add)
    {
        if (Number(idField) is { } id && Number(countField) is { } count)
            add(id, count);
    }

    static void Grant(ItemType item, TextField countField)
    {
        if (Number(countField) is { } count)
            Profile.AddValueItem(item, count);
    }
}
