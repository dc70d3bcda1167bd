/*
 * Builds the story window: a column of tabs on the left, and two panels sharing the space on the
 * right, one for the chronicle and one for the manual. The first tab, None, leads to the chronicle
 * and starts active; the others lead to manual pages. Tables, labels and pictures are stored in
 * the window's fields, so that its other half can fill them and switch between the panels.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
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
    internal const int BodyWidth = ScreenWidth - UIItemGameInfoTab.TabWidth - 12;
    const int HeaderHeight = 62;
    /// <summary>
    /// What remains of the screen below the header and the picture, so the scrolling text does not
    /// run under them.
    /// </summary>
    const int PageHeight = ScreenHeight - HeaderHeight - HelpPictures.Height - 6;

    [Prefab("UI/Windows/UIWindowGameInfo")]
    static void GameInfo(SceneObject root)
    {
        var window = root.Window<UIWindowGameInfo>(WindowDepth.Popup, popup: true);
        window.TimelineTable = Column(4);
        window.TutorialTable = Column(0,
            Space(UIItemGameInfoTimeline.EntryWidth, 14),
            window.TutorialContents = Label("", Sized(Body, 18)).Wrap(PageWidth).Aligned(Align.Start),
            Space(UIItemGameInfoTimeline.EntryWidth, 14));
        // Must be filled before the screen is built below, because the card takes the dictionary's
        // values at that point. None has no picture, being the chronicle.
        foreach (var page in Enum.GetValues<eTutorialType>().Where(page => page != eTutorialType.None))
            window.TutorialPictures[page] = HelpPictures.Of(page);

        // The tabs follow the enum's order, None included, because the window turns a tab's
        // position back into its eTutorialType. None must therefore have the value 0.
        window.Add(Theme.Screen("text_camp_story", window.Close,
            Column(1.4f, [.. Enum.GetValues<eTutorialType>().Select(page => UIItemGameInfoTab.Tab(page,
                page == eTutorialType.None ? window.OnTimeline : window.OnTutorial, startsActive: page == eTutorialType.None))]).At(Pivot.TopLeft),
            window.TimelineMain = List(Axis.Vertical, BodyWidth, ScreenHeight, window.TimelineTable).At(Pivot.Right)
                .Add(window.TimelineEmpty = EmptyNote("icon_story", "text_timeline_none")),
            window.TutorialMain = Box(BodyWidth, ScreenHeight).At(Pivot.Right).Add(
                Parchment(BodyWidth, HeaderHeight - 4).At(Pivot.Top)
                    .Add(window.TutorialTitle = Text(null, ScriptHeading with { Size = 26 }, BodyWidth - 80, 42).At(0, 2)),
                Card(BodyWidth, HelpPictures.Height).At(Pivot.Top, 0, HeaderHeight).Add([.. window.TutorialPictures.Values]),
                List(Axis.Vertical, BodyWidth, PageHeight, window.TutorialTable).At(Pivot.Bottom))));
        // The scroll views are made inside List, so they can be fetched only after the panels
        // exist. The window uses them to return to the start after a change of content.
        window.TimelineView = window.TimelineMain.Object.GetInChildren<UiScrollView>()!;
        window.TutorialView = window.TutorialMain.Object.GetInChildren<UiScrollView>()!;
    }
}
