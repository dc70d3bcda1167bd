using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The body of an armour and the heads that go with it, male (M) and female (F).</summary>
public sealed class ItemArmorInfo
{
    [IdOf<ItemInfo>] public string ID { get => Secure(field); init => field = Secure(value); } = "";
    public string Body { get => Secure(field); init => field = Secure(value); } = "";
    public string? M_Head { get => Secure(field); init => field = Secure(value); }
    public string? F_Head { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharMouthInfo>] public string? M_MouthId { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharMouthInfo>] public string? F_MouthId { get => Secure(field); init => field = Secure(value); }
}

public sealed class ItemArmorInfoTable() : DataParser<string, ItemArmorInfo>("Data/ItemArmorInfo");
