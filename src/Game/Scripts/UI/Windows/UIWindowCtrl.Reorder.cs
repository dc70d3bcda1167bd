namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.User.Facade;

// Reordering the army by dragging its slots.
public sealed partial class UIWindowCtrl
{
    /// <summary>Virtual pixels that a slot can be dragged past either end of the line.</summary>
    const float DragOvershoot = 10;

    Sequence? _drag;
    UIItemCtrlArmy? _dragged;

    float SlotWidth => CtrlArmyGrid.CellWidth;

    public void StartItemMove(UIItemCtrlArmy item)
    {
        DropDragged();
        _dragged = item;
        item.Widget.IsRaised = true;
        _drag = Run(_Drag(item, Util.WidgetToScreenPoint(item.Trans.Position) - PointerPos));
    }

    public void EndItemMove(UIItemCtrlArmy item)
    {
        DropDragged();
        item.MoveToX(SlotWidth * item.Index);

        // A new list: a drag also ends when a pass over the old one disables its handle.
        ItemCtrlArmys = [.. ItemCtrlArmys.OrderBy(slot => slot.Index)];
        var order = USER.Data.SpawnSorts;
        bool changed = false;
        foreach (var slot in ItemCtrlArmys)
        {
            slot.UpdateIndex();
            changed |= order[slot.Index] != slot.SpawnType;
            order[slot.Index] = slot.SpawnType;
        }

        if (changed)
        {
            ItemCtrlArmys.ForEach(slot => slot.SetMoveCooltime(UIItemCtrlArmy.MoveCooltime));
            SoundHelper.Inst.PlaySound(eSoundType.UI_swap_sort_army);
        }

        if (ObjectManager.IsValid)
            ObjectManager.Inst.UpdateSpawnedChar(true);
    }

    static Vector3 PointerPos => new(Input.PointerPosition, 0);

    /// <summary>Ends the drag, if there is one, and lets its slot slide into its place.</summary>
    void DropDragged()
    {
        Stop(_drag);
        _dragged?.Widget.IsRaised = false;
        _dragged?.MoveToX(SlotWidth * _dragged.Index);
        (_drag, _dragged) = (null, null);
    }

    IEnumerator<Wait> _Drag(UIItemCtrlArmy item, Vector3 grabOffset)
    {
        float lastX = SlotWidth * (ItemCtrlArmys.Count - 1);
        while (true)
        {
            item.Trans.SetXPos(Util.ScreenToWidgetPoint(PointerPos + grabOffset).X);
            item.Trans.SetXLocalPos(Math.Clamp(item.Trans.LocalPosition.X, -DragOvershoot, lastX + DragOvershoot));
            foreach (var other in ItemCtrlArmys)
            {
                if (other != item && other.CheckOver(item))
                    other.MoveToX(SlotWidth * other.Index);
            }

            yield return Wait.Frame;
        }
    }
}
