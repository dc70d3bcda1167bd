namespace CinderMarch.Scripts.Enums;

/// <summary>The sprite effects. Each name is also the name of a clip in an effect collection.</summary>
public enum eAnimEffectType
{
    None,

    UI_MakeGem, UI_Click, UI_BossRevive,

    QTE_power, QTE_success, QTE_heal, QTE_hit,

    Battle_lv_up, Battle_heal, Battle_buf_power, Battle_buf_heal,

    Step_run, Step_walk_01, Step_walk_02,

    Atk_cut, Atk_sting, Atk_shoot, Atk_katharina,

    Hit_01, Hit_arrow, Hit_catapult_smoke, Hit_bomb, Hit_blood_01, Hit_blood_02, Hit_poison_01, Hit_poison_02, Hit_catapult,
    Hit_skill_01, Hit_trebuchet, Hit_fireball,

    Die_blood_01, Die_blood_02, Die_blood_03, Die_smoke_01, Die_smoke_02,

    Bg_fire_big_01, Bg_fire_big_02, Bg_fire_small, Bg_fire_smoke_01, Bg_fire_smoke_02,

    Bullet_fireball,
}
