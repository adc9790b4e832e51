namespace Pollaxe.Core.Messages;

/// <summary>The messages of the menus: where to go, and which values to show anew.</summary>
public static class HomeMessages
{
    public sealed class HomeMessage;
    public sealed class SettingsMessage;
    public sealed class MissionMessage;
    public sealed class QuestMessage;
    public sealed class WheelMessage;
    public sealed class DailyLoginMessage;
    public sealed class FacebookMessage;
    public sealed class ChestMainMenuMessage;
    public sealed class MapMessage;
    public sealed class ShopMessage;
    public sealed class UpgradeMessage;
    public sealed class IAPJumpPopup;
    public sealed class IAPJumpPopupFromIAP;

    /// <summary>The player has confirmed the pre-level box.</summary>
    public sealed class ReadyPlayGameMessage;

    /// <summary>Sends the player to the store panel.</summary>
    public sealed class InappMessage
    {
        public enum InappTab { COIN, PACK, ITEM, NONE }

        public InappTab tab = InappTab.NONE;
    }

    /// <summary>The coin balance has changed.</summary>
    public sealed class GoldMessage : SingletonClass<GoldMessage>;

    /// <summary>Points to add to the level's score.</summary>
    public sealed class ScoreMessage : SingletonClass<ScoreMessage>
    {
        public int score;
        public Vector3 pos;
        public bool isAddScore;
        int sorceAdd;

        public int SorceAdd
        {
            get => sorceAdd;
            set => sorceAdd = Math.Max(1, value);
        }
    }

    /// <summary>The ship is to be revived.</summary>
    public sealed class OnRetryMessage : SingletonClass<OnRetryMessage>;

    public sealed class OnPlayerHandUpMessage : SingletonClass<OnPlayerHandUpMessage>
    {
        public Vector3 pos;
    }

    /// <summary>The daily mission's reward has been claimed.</summary>
    public sealed class GetRewardMission;

    /// <summary>Capsules have been granted.</summary>
    public sealed class CapsuleMessage;

    /// <summary>A currency or a consumable has been added to.</summary>
    public sealed class UpdateValueUI
    {
        public enum TypeItem
        {
            None, Upgrade, Max, Diamod, Bomb, UpTo5, ShipSelect, Coin, Pow, Shield, Energy,
            CardShip_All = 13, CardMiniShip_All, UniverseKey,
        }

        public TypeItem type;
    }
}
