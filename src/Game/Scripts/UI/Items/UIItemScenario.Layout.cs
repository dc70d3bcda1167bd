namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemScenario
{
    /// <summary>Virtual pixels to a unit of the portrait models.</summary>
    const float PortraitZoom = 100;

    /// <param name="side">-1 for the left, 1 for the right.</param>
    internal static UIItemScenario Speaker(int side)
    {
        var slot = Box().With<UIItemScenario>();
        slot.AnimObj = Stage().Scaled(PortraitZoom).With<UIAnimObject>();
        slot.DialogIcon = Theme.Icon("icon_talk", 60).At(-side * 190, 340).Do(bubble => bubble.FlipX = side > 0);
        return slot.Add(slot.AnimObj, slot.DialogIcon);
    }
}
