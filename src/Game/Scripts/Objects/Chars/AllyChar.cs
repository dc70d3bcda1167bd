namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Windows;

/// <summary>A soldier of the player's army: infantry, spearman, archer or rider.</summary>
internal class AllyChar : RosterChar
{
    public int Order;

    protected override eEquipGemType GemSlot => GameUtil.Convert(SpawnType);

    public override void StartBattle()
    {
        UIWindowCtrl.UpdateCtrl();
        base.StartBattle();
    }

    public override void StartGo()
    {
        UIWindowCtrl.UpdateCtrl();
        base.StartGo();
    }
}
