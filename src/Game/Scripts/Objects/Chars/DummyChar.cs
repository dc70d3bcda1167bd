namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>A look-alike that only acts: the fighters of a duel scene, and the figures around the camp fire.</summary>
internal class DummyChar : BaseChar
{
    /// <summary>It stands in for the commander, and wears the player's equipment.</summary>
    public bool IsMain;
    public eArmyClass DummyArmyClass;
    public eGenderType DummyGender;

    // A duel drives its fighters' clips on real time, from the lengths as they are written.
    bool _inDuel;

    public override eArmyClass ArmyClass => DummyArmyClass;
    public override eGenderType Gender => DummyGender;

    protected override bool IsStaggered => !_inDuel;

    /// <summary>Takes on the look of a unit on the battlefield, drawn on the given layer.</summary>
    public void SetByData(BaseChar c, eArmyClass armyClass, int layer)
    {
        IsMain = c is MainChar;
        DummyArmyClass = armyClass;
        DummyGender = c.Gender;
        _inDuel = true;
        SetByData(0, c.CharData, 1);
        Object.SetLayerDeep(layer);
    }

    /// <summary>Takes on the look that a character of the player's would have in the next battle.</summary>
    public void SetByData(CharInfo data)
    {
        IsMain = data.CharType == eCharType.Main;
        DummyArmyClass = data.ArmyClass;
        DummyGender = IsMain ? USER.MainChar.GenderType : eGenderType.Male;
        _inDuel = false;
        SetByData(0, data, 1);

        // The object may last have stood in a duel, on a layer that only the duel's camera sees.
        Object.SetLayerDeep(Trans.Parent?.Object.Layer ?? Layers.Default);
    }

    public override void AllEquipItems()
    {
        base.AllEquipItems();
        if (IsMain)
            EquipPlayerItems();
    }
}
