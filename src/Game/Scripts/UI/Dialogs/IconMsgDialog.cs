namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Dialog;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>
/// An icon and a few words that rise from a unit and fade. They draw over a speech bubble, and while the unit speaks they
/// stand on the other side of its head, so that neither covers the other.
/// </summary>
internal sealed partial class IconMsgDialog : BaseDialog
{
    /// <summary>Virtual pixels between the words and the tail of the unit's bubble.</summary>
    const float BubbleGap = 8;

    const float FadeInTime = 0.3f;
    const float RiseHeight = 60;
    const float RiseTime = 0.5f;
    const float HoldTime = 1;
    const float FadeOutTime = 0.2f;

    public UiWidget Main = null!;
    public UiWidget Line = null!;
    public UiSprite Icon = null!;
    public UiLabel Msg = null!;

    public static void LevelUp(BaseChar? owner) => Create(owner, "icon_gold_star", STRING.Get("text_game_levelup"));

    /// <summary>Tells the damage bonus of the column in which a soldier now stands: the one that its blows will get.</summary>
    public static void Sort(BaseChar? owner)
    {
        if (!owner.IsAlive() || owner.CharType != eCharType.Army)
            return;

        var row = DAMAGE_POS.Get(owner.GetBattleType(), owner.IsMelee ? eAtkClass.Melee : eAtkClass.Range);
        float rate = DAMAGE_POS.GetRate(row, owner.Col);
        if (rate <= 0)
            return;
        int percent = (int)MathF.Round(rate * 100);
        Create(owner, "icon_gold_up", STRING.GetFormat(owner.IsMelee ? "text_game_go_damage" : "text_game_damage", percent));
    }

    public static void Create(BaseChar? owner, string icon, string msg)
    {
        if (!owner.IsAlive() || DialogManager.Spawn<IconMsgDialog>(owner.HeadPos) is not { } dialog)
            return;
        dialog.Set(icon, msg);
        dialog.SetDialog(owner.Trans, new Vector3(0, owner.Height, 0));
        dialog.KeepClearOf(MsgDialog.Find(owner));
    }

    /// <summary>Moves aside the words that already rise from the unit of a bubble that has just opened.</summary>
    public static void MakeWayFor(MsgDialog bubble)
    {
        foreach (var child in DialogManager.ParentNode.Children)
        {
            if (child.Object.Get<IconMsgDialog>() is { Removed: false } notice && notice.Owner == bubble.Owner)
                notice.KeepClearOf(bubble);
        }
    }

    /// <summary>Leans the words away from the side on which the bubble opens; centres them when there is none.</summary>
    public void KeepClearOf(MsgDialog? bubble)
    {
        if (bubble == null)
        {
            Line.Pivoted(Pivot.Center).At(0, 0);
            return;
        }
        float tail = bubble.Trans.Position.X - Trans.Position.X;
        bool bubbleRight = tail >= 0;
        Line.Pivoted(bubbleRight ? Pivot.Right : Pivot.Left).At(tail + (bubbleRight ? -BubbleGap : BubbleGap), 0);
    }

    public void Set(string icon, string msg)
    {
        Icon.SetSprite(Theme.Atlas, icon);
        Msg.Text = msg;
        DialogManager.Fade(Main, 0, 1, FadeInTime);
        DialogManager.Rise(Main, 0, RiseHeight, RiseTime,
            () => DialogManager.Fade(Main, 1, 0, FadeOutTime, HoldTime, RemovePool));
    }
}
