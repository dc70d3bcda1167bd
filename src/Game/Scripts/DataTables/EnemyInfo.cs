using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The main character's level from which an enemy joins the waves.</summary>
public sealed class EnemyInfo
{
    [IdOf<CharInfo>] public string Id { get => Secure(field); init => field = Secure(value); } = "";
    public int Level { get => Secure(field); init => field = Secure(value); }
}

public sealed class EnemyInfoTable() : DataParser<string, EnemyInfo>("Data/EnemyInfo");
