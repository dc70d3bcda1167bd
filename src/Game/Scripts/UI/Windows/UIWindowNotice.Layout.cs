/*
 * Builds the notice as one label with the banner added to it, so that the banner moves along when
 * UIWindowNotice shifts the label to try out places and to rise.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowNotice
{
    [Prefab("UI/Windows/UIWindowNotice")]
    static void Notice(SceneObject root)
    {
        var window = root.Window<UIWindowNotice>(WindowDepth.Notice, isStatic: true);
        window.Add(window.Text = Label(null, Theme.Name.Resized(24)).MaxWidth(1040).Add(
            window.Banner = Theme.Art("banner").Stretch(-110, -14, -110, -14)));
    }
}
