namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>A unit that stands on the field, and will again in the next battle.</summary>
public sealed class UserSpawnedChar
{
    public string Id = "";
    public int Row;

    /// <summary>The extra levels that a hero fights with.</summary>
    public int AddLevel;

    public UserSpawnedChar() { }

    public UserSpawnedChar(string id, int row, int addLevel = 0) => (Id, Row, AddLevel) = (id, row, addLevel);

    public CharInfo? Data => CHAR.Get(Id);
    public eCharType CharType => CHAR.GetCharType(Id);
    public eSpawnType SpawnType => CHAR.GetSpawnType(Id);
}
