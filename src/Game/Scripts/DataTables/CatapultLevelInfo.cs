namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The image of a catapult by side and level. The rows of each side stand in rising order of level.</summary>
internal sealed class CatapultLevelInfo
{
    readonly string _Id = "";
    readonly int _Level;

    public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public bool IsAlly { get; init; }
    public int Level { get => Secure(_Level); init => _Level = Secure(value); }
}

internal sealed class CatapultLevelInfoTable() : DataParser<string, CatapultLevelInfo>("Data/CatapultLevelInfo");
