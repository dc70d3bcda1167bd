namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The body of an armour and the heads that go with it, male (M) and female (F).</summary>
public sealed class ItemArmorInfo
{
    readonly string _ID = "", _Body = "";
    readonly string? _M_Head, _F_Head, _M_MouthId, _F_MouthId;

    [IdOf<ItemInfo>] public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    public string Body { get => Unmask(_Body); init => _Body = Secure(value); }
    public string? M_Head { get => Unmask(_M_Head); init => _M_Head = Secure(value); }
    public string? F_Head { get => Unmask(_F_Head); init => _F_Head = Secure(value); }
    [IdOf<CharMouthInfo>] public string? M_MouthId { get => Unmask(_M_MouthId); init => _M_MouthId = Secure(value); }
    [IdOf<CharMouthInfo>] public string? F_MouthId { get => Unmask(_F_MouthId); init => _F_MouthId = Secure(value); }
}

public sealed class ItemArmorInfoTable() : DataParser<string, ItemArmorInfo>("Data/ItemArmorInfo");
