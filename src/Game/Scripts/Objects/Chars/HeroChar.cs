/*
 * Gives a hero its own gem slot and its own place on the field. While IsRoamingMode holds,
 * ReturnMyPos and _Battle take the roaming paths; otherwise both fall back to the base class.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;

/// <summary>A hero. It never waits in formation, and in survival and hero battles keeps a post beside the commander.</summary>
internal class HeroChar : RosterChar
{
    protected override eEquipGemType GemSlot => eEquipGemType.Hero;

    /// <summary>
    /// One cell from the rally point, on a side chosen by army class, so that heroes of different
    /// classes do not share a spot.
    /// </summary>
    Vector3 PostOffset => ArmyClass switch
    {
        eArmyClass.Infantry => new Vector3(CellX, 0, 0),
        eArmyClass.Spearmen => new Vector3(0, -BgManager.Inst.Grid.CellY, 0),
        eArmyClass.Cavalry => new Vector3(0, BgManager.Inst.Grid.CellY, 0),
        eArmyClass.Rifleman => new Vector3(-CellX, 0, 0),
        _ => Vector3.Zero,
    };

    public override void ReturnMyPos(eAnimClipType endClip, float forceMoveSpeed)
    {
        if (IsRoamingMode)
            RunToPost(RallyPos + PostOffset, null, forceMoveSpeed);
        else
            base.ReturnMyPos(endClip, forceMoveSpeed);
    }

    protected override IEnumerator<Wait> _Idle() => _IdleByMode();

    protected override IEnumerator<Wait> _Battle() => IsRoamingMode ? _BattleByMode() : base._Battle();
}
