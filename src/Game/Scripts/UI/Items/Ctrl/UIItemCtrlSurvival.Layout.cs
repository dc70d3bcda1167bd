/*
 * Builds a survival skill slot, which needs no deploy card because its skills start from the main
 * character; the caption is empty until UpdateBtn writes it.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Scripts.UI.Items.Ctrl.CtrlCards;

partial class UIItemCtrlSurvival
{
    internal static UIItemCtrlSurvival Slot()
    {
        var slot = Box(CardWidth, SlotHeight).With<UIItemCtrlSurvival>();
        slot.BtnSkill = Explained(SkillCard(slot.OnSkill, out slot.Icon), slot.WhyNoSkill);
        return slot.Add(slot.BtnSkill, slot.Text = StripCaption(null, CardWidth + 4));
    }
}
