/*
 * Builds the camp's hub: the main character's item and four army reserves at the top, and a bar
 * along the bottom with the menu at its left and the battle buttons at its right. Menu and Battles
 * each make their part and store in the window the widgets it must change later. Buttons call the
 * window's handlers directly. Each locked mode has two stacked buttons, open and closed, and the
 * window's other half decides which is seen.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Items.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Theme.Theme;

// The camp's hub. The top right corner is left to the head-up display.
partial class UIWindowCamp
{
    const int BarHeight = 100;
    const int MenuWidth = 124;
    const int BossWidth = 204;
    const int BattleWidth = 264;
    /// <summary>
    /// Half the width of the two large buttons, (204 + 264) / 2 = 234, so the two mode buttons
    /// above them fill a row of equal width, as both rows have a gap of 8.
    /// </summary>
    const int ModeWidth = (BossWidth + BattleWidth) / 2;
    const int ModeHeight = 50;

    [Prefab("UI/Windows/UIWindowCamp")]
    static void Camp(SceneObject root)
    {
        var window = root.Window<UIWindowCamp>(WindowDepth.Screen);
        // Starts the watch for a boss; CheckEnabledBoss ends it once one is ready.
        window.IsUpdate = true;
        // The reserves get no spawn type here. InitArmys finds them among the window's children
        // and pairs them, in order, with the army's unlock table.
        window.Add(
            (window.ItemMain = UIItemCampMain.Warden()).At(Pivot.TopLeft, 10, 10),
            Row(4, UIItemCampArmy.Reserve(), UIItemCampArmy.Reserve(), UIItemCampArmy.Reserve(), UIItemCampArmy.Reserve())
                .At(Pivot.TopLeft, 322, 12),
            window.Bar = Art("panel_bar").Size(0, BarHeight).StretchX().At(Pivot.Bottom).Blocking(),
            Menu(window).At(Pivot.BottomLeft, 14, 10),
            Battles(window).At(Pivot.BottomRight, 14, 10));
    }

    static UiTable Menu(UIWindowCamp window)
    {
        var achievements = MenuButton("text_camp_achievements", "icon_achievements", window.OnAchievements, w: MenuWidth);
        // The icon is looked up inside the finished button, since MenuButton takes only its name.
        // The window needs it to start and stop the pulse.
        window.AchievementsIcon = achievements.Content!.Object.GetInChildren<UiSprite>()!;
        // The tween sits on the icon's own object, which is where EnableAchievementsNotice looks
        // for it.
        window.AchievementsIcon.With<ColorTween>(pulse => pulse.Loop(Color.White, Gold, 0.5f));
        achievements.Add(window.AchievementsBadge = Badge(out var mark, 32).At(Pivot.TopRight, -6, -8).Raised());
        mark.Text = "!";

        // The achievements button is made above because its icon and badge need handling first;
        // its place in this row sets where it appears.
        return Row(4,
            MenuButton("text_camp_army", "icon_army", window.OnCharSlot, w: MenuWidth),
            MenuButton("text_camp_barracks", "icon_barracks", window.OnMainBarracks, w: MenuWidth),
            MenuButton("text_camp_gems", "icon_gems", window.OnEquipBS, w: MenuWidth),
            MenuButton("text_camp_forge", "icon_make_gem", window.OnMakeGem, w: MenuWidth),
            achievements,
            MenuButton("text_camp_story", "icon_story", window.OnTimeline, w: MenuWidth));
    }

    /// <summary>
    /// Each mode pair shares one handler. The closed button can be pressed too: the handler sees
    /// that the open one is hidden and explains what is missing. The unlock levels passed here are
    /// printed on the closed buttons and are the same constants that the window tests.
    /// </summary>
    static UiTable Battles(UIWindowCamp window)
    {
        (window.BtnModeSurvivalRed, window.BtnModeSurvivalGray) =
            Mode("text_camp_survival", "icon_survival", SurvivalLevel, window.OnModeSurvival);
        (window.BtnModeHeroRed, window.BtnModeHeroGray) =
            Mode("text_camp_hero_battle", "icon_hero_mode", HeroBattleLevel, window.OnModeHero);

        // A separate sprite, because the red and the grey button each hold an icon of their own
        // and only this one loses its colour.
        var greySkull = Icon("icon_boss", 72).Do(skull => skull.Grey = 1);
        window.BtnModeBossRed = Call("text_camp_boss", Icon("icon_boss", 72), Tone.Red, BossWidth, 26, window.OnModeBoss);
        // Has the same handler as the red button, so the list of bosses can be opened even while
        // none is ready.
        window.BtnModeBossGray = Call("text_camp_boss", greySkull, Tone.Iron, BossWidth, 26, window.OnModeBoss);
        // Call gives the text what the icon and margins leave: with an icon 80 wide, 264 - 80 - 34
        // = 150.
        window.BtnStartIdle = Call("text_camp_battle", Icon("icon_battle", 80), Tone.Ember, BattleWidth, 34, window.OnStartIdle);

        // Stack lays the two looks of a button over each other, so swapping them does not move the
        // rest of the row.
        return Column(2,
            Row(8,
                Stack(window.BtnModeSurvivalRed, window.BtnModeSurvivalGray),
                Stack(window.BtnModeHeroRed, window.BtnModeHeroGray)),
            Row(8, Stack(window.BtnModeBossRed, window.BtnModeBossGray), window.BtnStartIdle));
    }

    /// <summary>One of the two large buttons that lead to battle.</summary>
    static UiButton Call(string key, UiSprite icon, Tone tone, int width, int textSize, Action onClick) =>
        Button(tone, width, 112, onClick,
            Art("corners").Stretch(),
            icon.At(Pivot.Left, 16),
            Text(key, Sized(Title, textSize), width - icon.Width - 34, 76).At(Pivot.Right, 16));

    /// <summary>The two looks of an endless mode's button.</summary>
    static (UiButton Open, UiButton Closed) Mode(string key, string icon, int unlockLevel, Action onClick) => (
        Button(key, onClick, Tone.Red, ModeWidth, ModeHeight, icon),
        Button(Tone.Iron, ModeWidth, ModeHeight, onClick,
            Icon("icon_lock", 28).At(Pivot.Left, 14),
            Text(key, Sized(Name, 18) with { Color = Muted }, ModeWidth - 110, 40).At(Pivot.Left, 46),
            Label(CampUtil.LevelText(unlockLevel), Caption with { Color = Gold }).At(Pivot.Right, 14)));
}
