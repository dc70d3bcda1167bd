namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;

/// <summary>The popup that shows the description of an item or a unit, under the picture and the name of what it describes.</summary>
internal sealed partial class UIWindowItemInfo : SingletoneWindow<UIWindowItemInfo>
{
    public UiSprite Icon = null!;
    public UiLabel Label = null!;

    /// <summary>The framed picture and the name above the text, shown while the text is about something.</summary>
    public UiWidget Subject = null!;
    public UiSprite SubjectFrame = null!, SubjectPicture = null!;
    public UiLabel SubjectName = null!;

    /// <summary>A description of nothing in particular, under the scroll.</summary>
    public static void Show(string? text) => Present(text, null, "", null, null);

    /// <summary>An item's description, under its picture in the frame of its grade.</summary>
    public static void Show(string? text, ItemInfo item, eItemGrade grade) =>
        Present(text, ITEM.GetName(item), CampUtil.ItemAtlas, ITEM.GetImg(item), Theme.FrameSprite(grade));

    /// <summary>A unit's description, under its bust, or its whole figure for a machine that has no bust.</summary>
    public static void Show(string? text, CharInfo unit)
    {
        string bust = $"bust_{unit.Id}";
        bool hasBust = WidgetAtlasManager.TryGetAtlas(CampUtil.PortraitAtlas, out var atlas) && atlas.HasSprite(bust);
        Present(text, CHAR.GetName(unit), CampUtil.PortraitAtlas, hasBust ? bust : $"full_{unit.Id}",
            Theme.FrameSprite(eItemGrade.None));
    }

    static void Present(string? text, string? name, string atlas, string? picture, string? frame)
    {
        if (string.IsNullOrEmpty(text) || !This.IsAlive())
            return;

        var window = This;
        bool about = !string.IsNullOrEmpty(name);
        Util.SetActive(window.Subject, about);
        Util.SetActive(window.Icon, !about);
        if (about)
        {
            window.SubjectName.Text = name!;
            window.SubjectFrame.SetIcon(frame);
            window.SubjectPicture.SetSprite(atlas, picture, false);
        }

        window.Label.Text = text;
        window.Show();
    }
}
