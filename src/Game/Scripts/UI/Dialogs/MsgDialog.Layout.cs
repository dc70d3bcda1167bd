/*
 * Builds the pooled speech bubble. The art is a child of the label, stretched by negative margins
 * past its edges, so that it follows the size of each new text.
 */
namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class MsgDialog
{
    [PoolItem("MsgDialog", Preload = 2)]
    static void Speech(SceneObject root)
    {
        root.Widget().Raised();
        var panel = root.Add<MsgDialog>();
        panel.Add(panel.Label = Label(null, new TextStyle(FontFace.Serif, 17) { Color = Theme.Sepia }).Aligned(Align.Center).Add(
            panel.Sprite = Theme.Art("bubble").Stretch(-16, -10, -16, -27)));
    }
}
