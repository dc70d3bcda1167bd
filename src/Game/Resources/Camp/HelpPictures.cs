/*
 * Composes a row of figures, signs and arrows for a page of the tutorial. Of picks the row by page
 * and fills it from the small helpers below it, which settle the atlas, size and direction of each
 * piece. Scene lays the row out hidden, so whoever asks for a picture must also show it.
 */
namespace CinderMarch.Resources.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Theme.Theme;

/// <summary>The picture over each page of the field manual: a little scene made of the game's own figures and signs.</summary>
static class HelpPictures
{
    public const int Height = 150;

    const int FigureHeight = Height - 12;
    /// <summary>
    /// Whole-number arithmetic: 138 * 12 / 13 gives 127. The multiplication has to come first, as
    /// 12 / 13 alone would be 0.
    /// </summary>
    const int FigureWidth = FigureHeight * 12 / 13;
    const int SignSize = 68;

    /// <summary>
    /// A call builds new widgets rather than sharing any. A page without an arm here throws, so a
    /// new page needs its own arm before it is passed in.
    /// </summary>
    public static UiWidget Of(eTutorialType page) => page switch
    {
        eTutorialType.Default => Scene(Command("icon_infantry").Add(Icon("tutorial_hand", 56).At(24, -36)), Then(),
            Rank("df_infantry"), Space(40, 1), Rank("kh_infantry", foe: true), Then(), Sign("icon_coins")),
        eTutorialType.Go => Scene(Command("icon_volley"), Unit("df_archers"), Space(50, 1),
            Command("icon_charge"), Unit("df_cavalry"), Then(), Then(), Unit("kh_infantry", foe: true)),
        eTutorialType.CtrlMove => Scene(Unit("df_archers"), Sign("icon_move"), Unit("df_cavalry"), Sign("icon_move"),
            Unit("df_spearmen"), Sign("icon_move"), Unit("df_infantry")),
        eTutorialType.Defence => Scene(Command("icon_defence"), Rank("df_spearmen"), Sign("icon_shield"), Sign("icon_arrow_left"),
            Rank("kh_cavalry", foe: true)),
        eTutorialType.Counter => Scene(Unit("df_infantry"), Then(), Unit("kh_spearmen"), Then(), Unit("iq_cavalry"), Then(),
            Unit("df_infantry")),
        eTutorialType.Group => Scene(Sign("emblem_df"), Unit("df_infantry"), Then(), Sign("emblem_un"), Unit("un_infantry"),
            Then(), Sign("emblem_kh"), Unit("kh_infantry")),
        eTutorialType.Hero => Scene(Picture("hero_franz"), Picture("hero_maren"), Command("icon_hero"), Picture("hero_idris"),
            Picture("hero_katharina")),
        eTutorialType.Gem => Scene(Sign("icon_coins"), Then(), Icon("brazier", FigureHeight), Then(), Sign("gem_power_3"),
            Sign("gem_agility_3"), Sign("gem_defense_3"), Sign("gem_health_3"), Sign("gem_dex_3")),
        eTutorialType.Equipments => Scene(Picture("bust_bjorn"), Then(), Spoil("wp_bjorn", eItemGrade.Common),
            Spoil("sh_bjorn", eItemGrade.Rare), Spoil("ar_bjorn", eItemGrade.Legendary)),
        eTutorialType.Skill => Scene([.. ((string[])["bloody", "poison", "burning", "sturn", "grap", "heavy", "weakness"])
            .Select(condition => Column(6, Sign($"icon_status_{condition}"), Text($"text_{condition}", Caption, 108, 26)))]),
        eTutorialType.Supporter => Scene(Unit("sister"), Unit("blesser"), Unit("caller"), Unit("catapult"),
            Unit("ballista"), Unit("trebuchet")),
        _ => throw new ArgumentOutOfRangeException(nameof(page), page, "this page has no picture"),
    };

    static UiTable Scene(params Component[] cast) => Row(8, cast).Hidden();

    static UiSprite Picture(string name) => Sprite(CampUtil.PortraitAtlas, name).Size(FigureWidth, FigureHeight).Fitted();

    /// <summary>
    /// A foe's picture is mirrored, so that it faces the other way from one's own men.
    /// </summary>
    static UiSprite Unit(string id, bool foe = false) => foe ? Picture($"full_{id}").Flipped() : Picture($"full_{id}");

    /// <summary>
    /// The negative gap makes the figures overlap: 127 * 0.55 is about 70, so the next one starts
    /// some 57 pixels on, and three take about 241 instead of 381. Unit is called once for each,
    /// since they are separate widgets.
    /// </summary>
    static UiTable Rank(string id, bool foe = false) => Row(-FigureWidth * 0.55f, Unit(id, foe), Unit(id, foe), Unit(id, foe));

    static UiSprite Sign(string name) => Icon(name, SignSize);

    static UiSprite Then() => Icon("icon_arrow_right", 36);

    static UiSprite Command(string icon) => Icon("round_ember", 84).Add(Icon(icon, 54));

    /// <summary>
    /// The grade chooses the frame; the item is 20 smaller than the frame, which leaves the frame's
    /// edge in view.
    /// </summary>
    static UiSprite Spoil(string icon, eItemGrade grade) => Frame(grade, 104).Add(Sprite(CampUtil.ItemAtlas, icon).Size(84, 84));
}
