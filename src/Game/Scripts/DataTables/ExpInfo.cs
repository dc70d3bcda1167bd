namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>One level of the experience curve that all characters share.</summary>
internal sealed class ExpInfo
{
    readonly int _Level, _Exp, _TotalExp;

    public int Level { get => Secure(_Level); init => _Level = Secure(value); }

    /// <summary>The step from the level before.</summary>
    public int Exp { get => Secure(_Exp); init => _Exp = Secure(value); }

    public int TotalExp { get => Secure(_TotalExp); init => _TotalExp = Secure(value); }
}

internal sealed class ExpInfoTable() : DataParser<int, ExpInfo>("Data/ExpInfo");
