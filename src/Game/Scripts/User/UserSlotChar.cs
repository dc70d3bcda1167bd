/*
 * Stores only the character id and looks up the table row, character type and spawn type on each
 * access, so a changed id takes effect at once.
 */
namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The character chosen for one of the unit slots.</summary>
public sealed class UserSlotChar
{
    public string Id = "";

    public UserSlotChar() { }

    public UserSlotChar(string id) => Id = id;

    public CharInfo? Data => CHAR.Get(Id);
    public eCharType CharType => CHAR.GetCharType(Id);
    public eSpawnType SpawnType => CHAR.GetSpawnType(Id);

    public bool EqualSpawnType(eSpawnType spawnType) => SpawnType == spawnType;
}
