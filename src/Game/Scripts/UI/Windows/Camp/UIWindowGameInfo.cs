/*
 * Switches the story window between the chronicle and the manual. OnAwake collects the toggles,
 * names the tabs and opens the chronicle; from then on each tab calls OnTimeline or OnTutorial.
 * Both first show their own panel and hide the other, then fill their table, lay it out and reset
 * the scrolling. CurTab, read from the selected toggle's position, tells OnTutorial which page to
 * show.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The chronicle of the story scenes seen so far, each of which can be played again, and the pages of the field manual.
/// </summary>
internal sealed partial class UIWindowGameInfo : UIWindow
{
    public const int PageWidth = 800;

    public UiWidget TimelineMain = null!, TimelineEmpty = null!, TutorialMain = null!;
    public UiScrollView TimelineView = null!, TutorialView = null!;
    public UiTable TimelineTable = null!, TutorialTable = null!;
    public UiLabel TutorialTitle = null!, TutorialContents = null!;

    public List<UIItemGameInfoTimeline> TimelineItems { get; } = [];
    public Dictionary<eTutorialType, UiWidget> TutorialPictures { get; } = [];
    public UIButtonToggle[] Toggles { get; private set; } = [];

    /// <summary><c>None</c> is the chronicle's tab.</summary>
    public eTutorialType CurTab => (eTutorialType)Toggles.SelectedIndex();

    /// <summary>
    /// None has no tutorial title and takes the chronicle's instead, so the result serves for any
    /// tab.
    /// </summary>
    public static string GetTitle(eTutorialType type) =>
        STRING.Get(type == eTutorialType.None ? "text_timeline" : TextKeys.TutorialTitle(type));

    public void OnTimeline()
    {
        Util.SetActive(TimelineMain, true);
        Util.SetActive(TutorialMain, false);
        // Old entries are taken down before the list forgets them. The chronicle is rebuilt on
        // each visit, so scenes seen since the last one appear.
        TimelineItems.ForEach(entry => entry.Remove());
        TimelineItems.Clear();
        foreach (string id in USER.Data.DoneScenario)
        {
            // Skips ids without a scene, scenes without a name, and cases where the pool yields no
            // entry. The order tests the scene first, so no entry is spawned for one that will not
            // be shown.
            if (SCENARIO.Get(id) is not { Name: not null } scene
                || PoolManager.Spawn<UIItemGameInfoTimeline>(TimelineTable.Transform, false) is not { } entry)
                continue;

            entry.Set(scene);
            TimelineItems.Add(entry);
        }
        // Judged by the entries made, not by the scenes done: if all were skipped, the empty note
        // still shows.
        Util.SetActive(TimelineEmpty, TimelineItems.Count == 0);
        // The table is laid out before the scroll position is reset, so that the reset works with
        // the new content.
        TimelineTable.Reposition();
        TimelineView.ResetPosition();
    }

    public void OnTutorial()
    {
        Util.SetActive(TimelineMain, false);
        Util.SetActive(TutorialMain, true);
        TutorialTitle.Text = GetTitle(CurTab);
        // Leaves at most one picture visible, as the pages are distinct keys.
        foreach (var (page, picture) in TutorialPictures)
            Util.SetActive(picture, page == CurTab);
        // Each paragraph is a text key, translated and then parted from the next by a blank line.
        // The whole is wrapped to PageWidth, the same width that the label was built with.
        string text = string.Join("\n\n", TUTORIAL.Get(CurTab).Select(paragraph => STRING.Get(paragraph.Script)));
        TutorialContents.Text = Util.WrapText(TutorialContents, text, PageWidth, 0, false)[0];
        TutorialTable.Reposition();
        TutorialView.ResetPosition();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Toggles = [.. Object.GetAllInChildren<UIButtonToggle>(includeInactive: true)];
        // Titles go by position, like CurTab, so the tabs and the toggles must stand in the same
        // order.
        foreach (var (index, tab) in Object.GetAllInChildren<UIItemGameInfoTab>(includeInactive: true).Index())
            tab.Set(GetTitle((eTutorialType)index));
        // Fills the chronicle directly, so it has content before any tab is pressed.
        OnTimeline();
    }
}
