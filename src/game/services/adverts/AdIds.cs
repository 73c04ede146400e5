namespace Valkor;

/// <summary>
/// The advert placements. Each name is the text given to the network and to analytics, and its prefix is its kind.
/// </summary>
public enum AdIds
{
    none,
    rv_roulette,
    rv_gun_unlock,
    rv_chest_unlock,
    rv_b_chest_unlock,
    rv_p_chest_unlock,
    rv_up_weapon_1x,
    rv_up_weapon_2x,
    rv_up_weapon_3x,
    rv_up_weapon_h_1x,
    rv_up_weapon_h_2x,
    rv_up_weapon_h_3x,
    rv_up_player_1x,
    rv_up_player_2x,
    rv_up_player_3x,
    rv_up_player_h_1x,
    rv_up_player_h_2x,
    rv_up_player_h_3x,
    rv_free_stars,
    rv_revive_player,
    rv_skip_level,
    rv_attachment_equip,
    rv_bonus_weapon,
    rv_bonus_mission,
    rv_health_pack,
    rv_chest_boost,
    rv_shop_deal,
    rv_2X_Daily_Bonus,
    int_level_failed,
    int_chest_no_thanks,
    int_level_end,
    int_gun_unlock,
    int_level_start,
}
