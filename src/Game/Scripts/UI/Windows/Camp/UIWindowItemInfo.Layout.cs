/*
 * Builds the popup's widgets and stores them in the window's fields, which Present fills before
 * each showing. The subject row and the scroll icon share the top of the panel, and Present makes
 * just one of them active. The text below belongs to both forms.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowItemInfo
{
    /// <summary>The details cover a busy screen of cards, so what lies behind them is darkened more than usual.</summary>
    const float DetailsShade = 0.72f;

    [Prefab("UI/Windows/UIWindowItemInfo")]
    static void Description(SceneObject root)
    {
        var window = root.Window<UIWindowItemInfo>(WindowDepth.Popup, popup: true, overlay: true);
        // The shade is itself a button, so a click beside the panel closes the popup. The row
        // starts at 12 and is 92 high, so it ends at 104, above the divider at 116.
        window.Add(Box().Stretch().Add(
            Dim(DetailsShade).Button(window.Close),
            Theme.Window("text_item_details", 660, 440, window.Close,
                Well(604, 356).Add(
                    Art("corners").Stretch(-4, -4, -4, -4),
                    window.Subject = Row(16,
                        window.SubjectFrame = Icon("frame_common", 92).Add(window.SubjectPicture = Slot(78, 78)),
                        window.SubjectName = Text(null, Heading, 420, 64).Aligned(Align.Start)).At(Pivot.Top, 0, 12),
                    Divider(500).At(Pivot.Top, 0, 116),
                    window.Icon = Icon("icon_scroll", 56).At(Pivot.Top, 0, 90),
                    window.Label = Text(null, Sized(Body, 20), 560, 212).At(Pivot.Bottom, 0, 12)))));
    }
}
