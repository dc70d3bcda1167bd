using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The pictures of a helmet, male (M) and female (F).</summary>
public sealed class ItemHelmetInfo
{
    [IdOf<ItemInfo>] public string ID { get => Secure(field); init => field = Secure(value); } = "";
    public int Num { get => Secure(field); init => field = Secure(value); }
    public string M { get => Secure(field); init => field = Secure(value); } = "";
    public string F { get => Secure(field); init => field = Secure(value); } = "";
    public string? M_Bust { get => Secure(field); init => field = Secure(value); }
    public string? F_Bust { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharMouthInfo>] public string? M_MouthId { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharMouthInfo>] public string? F_MouthId { get => Secure(field); init => field = Secure(value); }
    public string? M_Illust { get => Secure(field); init => field = Secure(value); }
    public string? F_Illust { get => Secure(field); init => field = Secure(value); }
}

public sealed class ItemHelmetInfoTable() : DataParser<string, ItemHelmetInfo>("Data/ItemHelmetInfo");
