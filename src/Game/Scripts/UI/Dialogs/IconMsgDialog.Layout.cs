/*
 * Builds the pooled notice, an icon and words in one row. Main carries the fade and the rise,
 * while Line inside it shifts sideways to clear a speech bubble.
 */
namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class IconMsgDialog
{
    [PoolItem("IconMsgDialog", Preload = 3)]
    static void IconMessage(SceneObject root)
    {
        root.Widget().Raised();
        var panel = root.Add<IconMsgDialog>();
        panel.Add(panel.Main = Box().Faded(0).Add(panel.Line = Row(2,
            panel.Icon = Theme.Icon("icon_gold_star", 28),
            panel.Msg = Label(null, Theme.Heading.Resized(18)))));
    }
}
