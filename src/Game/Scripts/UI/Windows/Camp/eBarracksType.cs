namespace CinderMarch.Scripts.UI.Windows.Camp;
/// <summary>The tabs of the barracks, in order.</summary>
internal enum eBarracksType
{
    None = -1,
    ItemWeapon,
    ItemShield,
    ItemArmor,
    Hero,
    Sister,
    Catapult,
}
