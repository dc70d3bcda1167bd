/*
 * Builds the pooled counter panel: Main starts at alpha 0 and holds one Icon without a sprite,
 * which CounterDialog picks before it fades Main in.
 */
namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class CounterDialog
{
    [PoolItem("CounterDialog", Preload = 24)]
    static void Counter(SceneObject root)
    {
        root.Widget();
        var panel = root.Add<CounterDialog>();
        panel.Add(panel.Main = Box().Faded(0).Add(panel.Icon = Sprite(Theme.Atlas, null).Size(30, 30).At(0, -26)));
    }
}
