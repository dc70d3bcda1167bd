/*
 * Gives each sound a number and, through its name, a clip. The numbers run on from None at zero
 * without gaps, so inserting or moving a member renumbers those that follow, while renaming one
 * points it at a different clip.
 */
namespace CinderMarch.Scripts.Enums;

/// <summary>The sounds. Each name is also the name of a clip under Sounds/sfx.</summary>
public enum eSoundType
{
    /// <summary>
    /// Zero, and so what an unset field or array element of this type holds.
    /// </summary>
    None,

    UI_click, UI_gem_open, UI_gem_result, UI_lv_up, UI_deploy, UI_item_sell, UI_item_equip, UI_item_unequip, UI_spawn_result,
    UI_open_win, UI_gem_brazier, UI_swap_sort_army,

    Camp_fire,

    Battle_heal, Battle_lv_up, Battle_boss_buf_01, Battle_boss_buf_02, Battle_go_ally, Battle_go_enemy, Battle_defence,
    Battle_block_01, Battle_block_02, Battle_catapult_shoot, Battle_power_up,

    Step_army_01, Step_army_02, Step_army_03, Step_army_04, Step_ranger_01, Step_ranger_02, Step_horse, Step_horse_run,

    Idle_horse_special,

    /// <summary>
    /// Numbered variants sit next to each other: Atk_infantry_normal_01 is 34 and
    /// Atk_infantry_normal_02 is 35.
    /// </summary>
    Atk_infantry_normal_01, Atk_infantry_normal_02, Atk_infantry_speed_01, Atk_infantry_speed_02, Atk_infantry_power_01,
    Atk_infantry_power_02, Atk_Spearmen_normal_01, Atk_Spearmen_normal_02, Atk_Spearmen_speed_01, Atk_Spearmen_speed_02,
    Atk_Spearmen_power_01, Atk_Spearmen_power_02, Atk_archers_normal_ready, Atk_archers_speed_ready, Atk_archers_power_ready,
    Atk_archers_normal, Atk_archers_speed, Atk_archers_power, Atk_Rifleman_power_01, Atk_Rifleman_power_02,
    Atk_cavalry_normal_01, Atk_cavalry_normal_02, Atk_cavalry_speed_01, Atk_cavalry_speed_02, Atk_cavalry_power_01,
    Atk_cavalry_power_02, Atk_katharina_01, Atk_katharina_02, Atk_grenadier_01, Atk_grenadier_02, Atk_grenadier_03,

    AtkVoice_men_01, AtkVoice_men_02, AtkVoice_men_03, AtkVoice_men_04, AtkVoice_women_01, AtkVoice_women_02, AtkVoice_women_03,
    AtkVoice_women_04,

    HitVoice_men_01, HitVoice_men_02, HitVoice_men_03, HitVoice_men_04, HitVoice_men_05, HitVoice_women_01, HitVoice_women_02,
    HitVoice_women_03, HitVoice_women_04, HitVoice_women_05, HitVoice_enemy_01, HitVoice_enemy_02, HitVoice_enemy_03,
    HitVoice_undead_01, HitVoice_undead_02, HitVoice_undead_03, HitVoice_demon_01, HitVoice_demon_02, HitVoice_boss_01,
    HitVoice_boss_02, HitVoice_ilona, HitVoice_gg, HitVoice_barricade_01, HitVoice_barricade_02,

    /// <summary>
    /// Hit_01 is 97 here but 19 in eAnimEffectType: the two enums share some names, but a cast
    /// between them lands on another member.
    /// </summary>
    Hit_01, Hit_02, Hit_arrow_01, Hit_arrow_02, Hit_arrow_03, Hit_arrow_04, Hit_catapult_01, Hit_catapult_02, Hit_venom_01,
    Hit_venom_02, Hit_venom_03, Hit_bomb_01, Hit_bomb_02, Hit_bomb_03, Hit_charge_01, Hit_charge_02, Hit_charge_03,

    Die_horse, Die_men_01, Die_men_02, Die_men_03, Die_women_01, Die_women_02, Die_women_03, Die_undead, Die_demon_01,
    Die_demon_02, Die_boss_01, Die_boss_02, Die_ilona, Die_gg, Die_vlad, Die_barricade_01, Die_barricade_02, Die_tower_01,
    Die_tower_02,

    QTE_success, QTE_failure,

    /// <summary>
    /// Comes to 135, the number of members above it with None included. An array of that length has
    /// an index for each of them only as long as Count stays last.
    /// </summary>
    Count,
}
