/*
 * Shows one scenario as a row that replays it when clicked. Set must run after the row is taken
 * from the pool, and Remove clears it before giving it back.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>A story scene in the chronicle. A click plays it again.</summary>
internal sealed partial class UIItemGameInfoTimeline : UIBaseItem
{
    public UiLabel Name = null!;
    public UiSprite Icon = null!;

    public ScenarioInfo? Data { get; private set; }

    public void Set(ScenarioInfo data)
    {
        Data = data;
        Name.Text = GetName();
        // A boss scene shows the boss's portrait only if its first value finds a boss row;
        // otherwise it gets a general icon like other scenes.
        if (data.ScenarioType == eScenarioType.Boss && BOSS.Get(SCENARIO.GetValue(data, 0)) is { } boss)
            Icon.SetPortrait(boss.Img);
        else
            Icon.SetIcon(data.ScenarioViewType == eScenarioViewType.Dialog ? "icon_talk" : "icon_story");
    }

    public string GetName()
    {
        string name = STRING.Get(Data?.Name ?? "");
        // Number 3 gives "name - 3"; zero or less adds nothing.
        return GameUtil.ConvertTag(Data is { No: > 0 } ? $"{name} - {Data.No}" : name);
    }

    public void OnClickItem()
    {
        if (Data is not null)
            SCENARIO.Play(Data.Id);
    }

    public void Remove()
    {
        // With Data cleared, a late click on the row plays nothing.
        Data = null;
        Name.Text = null;
        PoolManager.Despawn(Transform);
    }
}
