namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;

/// <summary>A battle of many waves, in which the army marches on to each and the enemy comes in with the scenery.</summary>
internal abstract class MarchingBattleManager : BattleManager
{
    /// <summary>World units that the field scrolls before a wave.</summary>
    const float MarchLength = 8;

    const float ArrivalGap = 0.01f;
    const float MarchRainAngle = 30;
    const float MarchFogSpeed = 1.2f;

    protected override void Init(int fixedLevel)
    {
        base.Init(fixedLevel);

        // The wave tally opens as each wave falls, in the same frame as the next wave is spawned; built now, behind the
        // loading screen, it adds nothing to that frame.
        UIWindowManager.Find<UIWindowItemCollection>();
    }

    protected override IEnumerator<Wait> _SpawnEnemys()
    {
        float toX = BgManager.Inst.MoveX + MarchLength;
        ObjectManager.Inst.RotateRain(MarchRainAngle);
        ObjectManager.Inst.SetFogSpeed(MarchFogSpeed);
        BgManager.Inst.MoveTo(toX);

        yield return Wait.For(_SpawnEnemys(toX));

        ObjectManager.Inst.RotateRain(0);
        ObjectManager.Inst.SetFogSpeed(ObjectManager.CalmFogSpeed);
    }

    /// <summary>Spawns the wave ahead and carries it along until the field has scrolled to <paramref name="toX"/>.</summary>
    protected virtual IEnumerator<Wait> _SpawnEnemys(float toX)
    {
        var field = BgManager.Inst;
        var grid = field.Grid.Transform;
        SpawnNode.Position = grid.Position + Vector3.UnitX * MarchLength;

        // The fallen of the last wave are left behind with the ground they lie on.
        foreach (var fallen in Transform.Children.Where(child => child.Object.Get<BaseChar>() is not null).ToList())
            fallen.SetParent(SpawnNode);

        SpawnEnemys(toX - field.MoveX);
        float startX = SpawnNode.LocalPosition.X;
        while (SpawnNode.Position.X - grid.Position.X > ArrivalGap)
        {
            SpawnNode.SetXLocalPos(startX + (toX - MarchLength) - field.MoveX);
            yield return Wait.Frame;
        }

        SpawnNode.Position = grid.Position;
        foreach (var enemy in SpawnedEnemys)
        {
            enemy.UpdateSorting();
            enemy.SetParent(Transform);
        }
    }

    /// <summary>Re-forms the army and orders the march to the next wave.</summary>
    protected void MarchOn()
    {
        BattleLogManager.Clear(eBattleLogType.WaveBS);
        ObjectManager.Inst.EndBattle();
        Play();
        MainChar.ShowMsg("text_msg_main_order_go", eAnimClipType.None);
    }
}
