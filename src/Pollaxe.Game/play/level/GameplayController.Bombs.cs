using Pollaxe.Play.Audio;

namespace Pollaxe.Play;

// The bombs, and the other items that the player brings into a level.
public sealed partial class GameplayController
{
    const float BombReach = 10, BombGlowSeconds = 1;

    /// <summary>The blast. It switches itself off again, and then re-arms the button.</summary>
    public required SceneObject bombObject;

    public required Label bomb_UI_num;
    public required SceneObject bomb_respawnEffect;
    public Button? bomb_UI_Button;
    public LayerMask layerEnemyBullet;

    /// <summary>The first enemy to be hit will drop max power.</summary>
    public bool isHasPow;

    /// <summary>The ship's first death will raise a shield instead.</summary>
    public bool isHasShield;

    /// <summary>The bought bombs that are left. They are used first.</summary>
    public int numBombEquip;

    /// <summary>The free bombs that are left.</summary>
    public int numBombDefaut;

    float temp_bomdEFCD = Tobrin.StopValue;

    public int numBombUse => numBombDefaut + numBombEquip;

    /// <summary>Shows the bomb button, armed or not, and tells whether a bomb can now be used.</summary>
    public bool ActiveBombButton(bool active)
    {
        if (bomb_UI_Button is null)
            return false;
        bomb_UI_Button.SceneObject.Active = true;
        bomb_UI_Button.Interactable = active && numBombUse > 0;
        ShowBombs();
        if (bomb_UI_Button.Interactable)
            (bomb_respawnEffect.Active, temp_bomdEFCD) = (true, BombGlowSeconds);
        return bomb_UI_Button.Interactable;
    }

    public void OnClickBombActive()
    {
        bomb_respawnEffect.Active = false;
        if (numBombEquip > 0)
            numBombEquip--;
        else
            numBombDefaut--;
        ShowBombs();
        bombObject.Active = true;
        bomb_UI_Button?.SceneObject.Active = false;
        MusicManager.PlayEffect(Clips.Au_shipBomb);
        KillAllEnemyBullet();
    }

    public void KillAllEnemyBullet()
    {
        foreach (var bullet in Casts.OverlapAll(Vector2.Zero, BombReach, layerEnemyBullet))
            bullet.SceneObject.Destroy();
    }

    /// <summary>A VIP's revive brings one bomb, unless a bought one is left.</summary>
    public void AddBoomWhenRespawn()
    {
        if (Vip.NumBoomAddWhenRespawn <= 0 || numBombEquip > 0)
            return;
        if (numBombDefaut <= 0)
            numBombDefaut = 1;
        else
            numBombEquip++;
        ActiveBombButton(true);
    }

    static bool Brings(ItemType item) =>
        SelectItemType.HasFlag(Context.CurrentSelectItem, item) || PollaxeDataManager.CheckItemUnlimited(item);

    void InitItem()
    {
        if (Brings(ItemType.Upgrade))
            weaponLevel = 1;

        var premiumBombs = PollaxeDataManager.HasPrenium ? 1 : 0;
        numBombDefaut = PollaxeDataManager.NUM_BOMB_USED_DEFAULT + premiumBombs + Vip.NumBoomAddInMission;
        numBombEquip = Brings(ItemType.Bomb) ? PollaxeDataManager.NUM_BOMB_MAX_EQUIP : 0;
        ShowBombs();
        bomb_UI_Button?.SceneObject.Active = true;
        bomb_UI_Button?.Interactable = true;

        isHasPow = Brings(ItemType.Pow);
        gameScene.shieldIcon.Active = isHasShield = Brings(ItemType.Shield);
    }

    void ShowBombs() => bomb_UI_num.Text = numBombEquip > 0 ? $"{numBombDefaut} + {numBombEquip}" : $"{numBombDefaut}";
}
