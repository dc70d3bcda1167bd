namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The notice shown when the main character reaches the level that unlocks a unit.</summary>
internal sealed class LevelUpInfo
{
    readonly string _CharId = "", _Desc = "";

    [IdOf<CharInfo>] public string CharId { get => Unmask(_CharId); init => _CharId = Secure(value); }
    [TextKey] public string Desc { get => Unmask(_Desc); init => _Desc = Secure(value); }
}

internal sealed class LevelUpInfoTable() : DataParser<string, LevelUpInfo>("Data/LevelUpInfo");
