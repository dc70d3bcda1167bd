namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Camp;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowGameInfo
{
    const int PageTabs = 15;
    const int TabWidth = 250;
    const int TabHeight = 45;
    internal const int BodyWidth = ScreenWidth - TabWidth - 12;
    const int HeaderHeight = 62;
    const int PageHeight = ScreenHeight - HeaderHeight - HelpPictures.Height - 6;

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

    [Prefab("UI/Windows/UIWindowGameInfo")]
    static void GameInfo(SceneObject root)
    {
        var window = root.Window<UIWindowGameInfo>(WindowDepth.Popup, popup: true);
        window.TimelineTable = Column(4);
        window.TutorialTable = Column(0,
            Space(UIItemGameInfoTimeline.EntryWidth, 14),
            window.TutorialContents = Label("", Sized(Body, 18)).Wrap(PageWidth).Aligned(Align.Start),
            Space(UIItemGameInfoTimeline.EntryWidth, 14));
        foreach (var page in Enum.GetValues<eTutorialType>().Where(page => page != eTutorialType.None))
            window.TutorialPictures[page] = HelpPictures.Of(page);

        window.Add(Theme.Screen("text_camp_story", window.Close,
            Column(1.4f, [.. Enum.GetValues<eTutorialType>().Select(page => Page(window, page))]).At(Pivot.TopLeft),
            window.TimelineMain = List(Axis.Vertical, BodyWidth, ScreenHeight, window.TimelineTable).At(Pivot.Right)
                .Add(window.TimelineEmpty = EmptyNote("icon_story", "text_timeline_none")),
            window.TutorialMain = Box(BodyWidth, ScreenHeight).At(Pivot.Right).Add(
                Parchment(BodyWidth, HeaderHeight - 4).At(Pivot.Top)
                    .Add(window.TutorialTitle = Text(null, ScriptHeading with { Size = 26 }, BodyWidth - 80, 42).At(0, 2)),
                Card(BodyWidth, HelpPictures.Height).At(Pivot.Top, 0, HeaderHeight).Add([.. window.TutorialPictures.Values]),
                List(Axis.Vertical, BodyWidth, PageHeight, window.TutorialTable).At(Pivot.Bottom))));
        window.TimelineView = window.TimelineMain.Object.GetInChildren<UiScrollView>()!;
        window.TutorialView = window.TutorialMain.Object.GetInChildren<UiScrollView>()!;
    }

    static UIButtonToggle Page(UIWindowGameInfo window, eTutorialType page)
    {
        bool isChronicle = page == eTutorialType.None;
        var name = Text(null, Sized(Name, 18), TabWidth - 64, TabHeight - 10).Aligned(Align.Start).At(Pivot.Left, 52, 1);
        var tab = Choice<UIButtonToggle>(PageTabs, isChronicle ? window.OnTimeline : window.OnTutorial, TabWidth, TabHeight,
            Icon(_icons[page], 32).At(Pivot.Left, 12, 1), name);
        tab.startsActive = isChronicle;
        tab.With<UIItemGameInfoTab>().Name = name;
        return tab;
    }
}
