namespace Pollaxe.Core.Messages;

/// <summary>The numbered events. One carries nothing unless it says so.</summary>
public enum EventID
{
    None,
    EVENT_HACK_COIN,
    EVENT_HACK_DIAMOD,
    IAP_PANEL_OPEN,
    IAP_PANEL_CLOSE,
    /// <summary>Carries the product's store id.</summary>
    BUY_IAP_SUCCESS,
    STATER_PACK_BOUTH,
    INTERACT_FALSE_BTN_INAPP,
    INTERACT_TRUE_BTN_INAPP,
    DIAMOD_CHANGE,
    /// <summary>Carries the product's store id.</summary>
    BUY_IAP_ON_SUCCESS_FUNC_CALLED,
    BEGINNER_PACK_BOUTH,
    ENERGY_CHANGE,
    /// <summary>Carries the time left, a <see cref="TimeSpan"/>.</summary>
    ENERGY_TIME_COUNTDOWN,
    EVENT_HACK_CURRENT_ENEGRY,
    NOTIFY_REWARD_CLOSE,
    /// <summary>Carries the product's short id.</summary>
    ONE_TIME_OFFER_END,
    PREIUM_PACK_BOUTH,
    /// <summary>Carries the damage dealt, a float.</summary>
    TAKE_DAMAGE_ENEMY,
    /// <summary>Carries the combatant.</summary>
    ENEMY_SPAWN,
    /// <summary>Carries the combatant.</summary>
    ENEMY_DEAD,
    ADD_VIP_POINT,
    UP_LEVEL_VIP_DONE,
}
