/*
 * Lays out one champion's slot with the deploy card and the skill card side by side in the tree,
 * since UpdateBtn shows only one of them at a time. Presses are wired to the slot's own methods
 * here, before Init gives it a champion.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Scripts.UI.Items.Ctrl.CtrlCards;

partial class UIItemCtrlHero
{
    internal static UIItemCtrlHero Slot()
    {
        var slot = Box(CardWidth, SlotHeight).With<UIItemCtrlHero>();
        var price = Theme.Price(out var amount).At(-2, CaptionY);
        amount.Text = $"{SpawnBS}";
        return slot.Add(
            slot.BtnSpawn = Held(DeployCard(out slot.Portrait), slot.OnPressSpawn, slot.OnReleaseSpawn, slot.OnCancelSpawn)
                .Add(price),
            slot.BtnSkill = Explained(SkillCard(slot.OnSkill, out slot.SkillIcon), slot.WhyNoSkill),
            ClassBadge(out slot.SpawnIcon),
            slot.Text = StripCaption(null, CardWidth + 4).Plain().OneLine());
    }
}
