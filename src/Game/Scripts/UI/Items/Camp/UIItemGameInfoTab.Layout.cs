/*
 * Builds one page tab as a toggle with an icon and a caption, and attaches a UIItemGameInfoTab to
 * it so that the caption can be set later through Set. The toggle itself is what is returned.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.UI;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Enums;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemGameInfoTab
{
    const int PageTabs = 15;
    internal const int TabWidth = 250;
    const int TabHeight = 45;

    /// <summary>
    /// Tab indexes this map directly, so a page without an entry throws KeyNotFoundException. A new
    /// page needs its icon added here.
    /// </summary>
    static readonly Dictionary<eTutorialType, string> _icons = new()
    {
        [eTutorialType.None] = "icon_story",
        [eTutorialType.Default] = "icon_battle",
        [eTutorialType.Go] = "icon_charge",
        [eTutorialType.CtrlMove] = "icon_move",
        [eTutorialType.Defence] = "icon_defence",
        [eTutorialType.Counter] = "icon_spearmen",
        [eTutorialType.Group] = "icon_army",
        [eTutorialType.Hero] = "icon_hero",
        [eTutorialType.Gem] = "icon_gems",
        [eTutorialType.Equipments] = "icon_armor",
        [eTutorialType.Skill] = "icon_flame",
        [eTutorialType.Supporter] = "icon_sister",
    };

    /// <summary>One tab of the story and help screen's page list: the page's icon and its caption.</summary>
    internal static UIButtonToggle Tab(eTutorialType page, Action onSelect, bool startsActive)
    {
        // The caption starts at 52, clear of the icon, which covers 12 to 44. Its text is null
        // until UIItemGameInfoTab.Set is called.
        var name = Text(null, Sized(Theme.Name, 18), TabWidth - 64, TabHeight - 10).Aligned(Align.Start).At(Pivot.Left, 52, 1);
        var tab = Choice<UIButtonToggle>(PageTabs, onSelect, TabWidth, TabHeight, Icon(_icons[page], 32).At(Pivot.Left, 12, 1), name);
        tab.startsActive = startsActive;
        tab.With<UIItemGameInfoTab>().Name = name;
        return tab;
    }
}
