namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The main character's level from which an enemy joins the waves.</summary>
internal sealed class EnemyInfo
{
    readonly string _Id = "";
    readonly int _Level;

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public int Level { get => Secure(_Level); init => _Level = Secure(value); }
}

internal sealed class EnemyInfoTable() : DataParser<string, EnemyInfo>("Data/EnemyInfo");
