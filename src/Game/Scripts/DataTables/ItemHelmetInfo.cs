namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The pictures of a helmet, male (M) and female (F).</summary>
public sealed class ItemHelmetInfo
{
    readonly string _ID = "", _M = "", _F = "";
    readonly int _Num;
    readonly string? _M_Bust, _F_Bust, _M_MouthId, _F_MouthId, _M_Illust, _F_Illust;

    [IdOf<ItemInfo>] public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    public int Num { get => Secure(_Num); init => _Num = Secure(value); }
    public string M { get => Unmask(_M); init => _M = Secure(value); }
    public string F { get => Unmask(_F); init => _F = Secure(value); }
    public string? M_Bust { get => Unmask(_M_Bust); init => _M_Bust = Secure(value); }
    public string? F_Bust { get => Unmask(_F_Bust); init => _F_Bust = Secure(value); }
    [IdOf<CharMouthInfo>] public string? M_MouthId { get => Unmask(_M_MouthId); init => _M_MouthId = Secure(value); }
    [IdOf<CharMouthInfo>] public string? F_MouthId { get => Unmask(_F_MouthId); init => _F_MouthId = Secure(value); }
    public string? M_Illust { get => Unmask(_M_Illust); init => _M_Illust = Secure(value); }
    public string? F_Illust { get => Unmask(_F_Illust); init => _F_Illust = Secure(value); }
}

public sealed class ItemHelmetInfoTable() : DataParser<string, ItemHelmetInfo>("Data/ItemHelmetInfo");
