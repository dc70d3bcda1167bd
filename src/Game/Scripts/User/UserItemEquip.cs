namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.Enums;

/// <summary>The level, grade and army class of the piece of equipment with the same key.</summary>
public sealed class UserItemEquip
{
    public long Key;
    public int Level;
    public eItemGrade Grade = eItemGrade.None;

    /// <summary>The class that the item's skill applies to.</summary>
    public eArmyClass ArmyClass = eArmyClass.Infantry;

    public UserItemEquip() { }

    public UserItemEquip(long key) => Key = key;

    public void Set(int level, eItemGrade grade, eArmyClass armyClass) => (Level, Grade, ArmyClass) = (level, grade, armyClass);
}
