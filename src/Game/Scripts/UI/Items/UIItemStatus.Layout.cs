/*
 * Builds the pooled status item, an 18 by 18 widget whose Icon has no sprite until Set chooses
 * one.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemStatus
{
    [PoolItem(nameof(UIItemStatus))]
    static void Status(SceneObject root)
    {
        const int Size = 18;
        root.Widget(Size, Size);
        var status = root.Add<UIItemStatus>();
        status.Add(status.Icon = Sprite(Theme.Atlas, null).Size(Size, Size));
    }
}
