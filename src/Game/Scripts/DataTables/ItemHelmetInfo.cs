/*
 * Holds the picture names and mouth sets of a helmet for both sexes, under its ItemInfo id.
 * CharItemInfo.Head and ScenarioCharInfo.HelmetId can both carry an id from here.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The pictures of a helmet, male (M) and female (F).</summary>
internal sealed class ItemHelmetInfo
{
    readonly string _ID = "", _M = "", _F = "";
    /// <summary>
    /// Secure masks an int and, applied again in the getter, restores it, while the strings need
    /// Unmask for the way back.
    /// </summary>
    readonly int _Num;
    readonly string? _MBust, _FBust, _MMouthId, _FMouthId, _MIllust, _FIllust;

    [IdOf<ItemInfo>] public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    public int Num { get => Secure(_Num); init => _Num = Secure(value); }
    public string M { get => Unmask(_M); init => _M = Secure(value); }
    public string F { get => Unmask(_F); init => _F = Secure(value); }
    /// <summary>
    /// The bust and illustration names may be null, whereas M and F start as empty strings.
    /// </summary>
    public string? M_Bust { get => Unmask(_MBust); init => _MBust = Secure(value); }
    public string? F_Bust { get => Unmask(_FBust); init => _FBust = Secure(value); }
    [IdOf<CharMouthInfo>] public string? M_MouthId { get => Unmask(_MMouthId); init => _MMouthId = Secure(value); }
    [IdOf<CharMouthInfo>] public string? F_MouthId { get => Unmask(_FMouthId); init => _FMouthId = Secure(value); }
    public string? M_Illust { get => Unmask(_MIllust); init => _MIllust = Secure(value); }
    public string? F_Illust { get => Unmask(_FIllust); init => _FIllust = Secure(value); }
}

internal sealed class ItemHelmetInfoTable() : DataParser<string, ItemHelmetInfo>("Data/ItemHelmetInfo");
