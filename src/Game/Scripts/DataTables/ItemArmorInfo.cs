/*
 * Gives an armour item its body and, for each sex, a head and a mouth set, under the same id as
 * its ItemInfo row.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The body of an armour and the heads that go with it, male (M) and female (F).</summary>
internal sealed class ItemArmorInfo
{
    readonly string _ID = "", _Body = "";
    readonly string? _MHead, _FHead, _MMouthId, _FMouthId;

    [IdOf<ItemInfo>] public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    /// <summary>
    /// Not nullable, unlike the heads and mouth sets below, which a row may leave out.
    /// </summary>
    public string Body { get => Unmask(_Body); init => _Body = Secure(value); }
    public string? M_Head { get => Unmask(_MHead); init => _MHead = Secure(value); }
    public string? F_Head { get => Unmask(_FHead); init => _FHead = Secure(value); }
    /// <summary>
    /// The CharMouthInfo row also fixes the mouth's position, so check it against M_Head when
    /// either changes.
    /// </summary>
    [IdOf<CharMouthInfo>] public string? M_MouthId { get => Unmask(_MMouthId); init => _MMouthId = Secure(value); }
    [IdOf<CharMouthInfo>] public string? F_MouthId { get => Unmask(_FMouthId); init => _FMouthId = Secure(value); }
}

internal sealed class ItemArmorInfoTable() : DataParser<string, ItemArmorInfo>("Data/ItemArmorInfo");
