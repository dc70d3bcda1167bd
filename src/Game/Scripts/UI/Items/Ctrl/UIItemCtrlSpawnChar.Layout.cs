/*
 * Builds a deploy slot from a socket, a card and a caption strip. The item sits on the card and
 * not on the returned box, so UpdateUnlock can switch the card off and show the socket while the
 * caption stays.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Scripts.UI.Items.Ctrl.CtrlCards;

partial class UIItemCtrlSpawnChar
{
    /// <summary>The sisters' or the hero's place: an empty socket until the button is unlocked and covers it.</summary>
    internal static UiWidget Slot(string captionKey, out UIItemCtrlSpawnChar item)
    {
        // The portrait goes through a local, because the item that keeps it can only be created on
        // the finished card.
        var card = DeployCard(out var portrait);
        item = card.With<UIItemCtrlSpawnChar>();
        item.Portrait = portrait;
        // Until Init creates the hold, these handlers do nothing.
        Explained(Held(card, item.OnPressSpawn, item.OnReleaseSpawn, item.OnCancelSpawn), item.WhyNoDeploy).Add(
            Theme.Price(out item.LabelSpawnBS).At(Pivot.Left, CardRim, CaptionY),
            item.LabelSpawnTime = Theme.Text(null, Theme.Sized(Theme.Value, 15), 44, 22).Tinted(Theme.Gold)
                .Aligned(Align.End).At(Pivot.Right, 11, CaptionY));
        return Box(CardWidth, SlotHeight)
            .Add(item.Socket = CtrlCards.Socket(out item.LabelLocked), card, StripCaption(captionKey, CardWidth));
    }
}
