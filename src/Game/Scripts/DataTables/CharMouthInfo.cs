using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A set of mouth sprites and where they sit on the face.</summary>
public sealed class CharMouthInfo
{
    public string Id { get => Secure(field); init => field = Secure(value); } = "";
    public Vector3 MouthPos { get; init; }

    /// <summary>Shown while shouting.</summary>
    public string? Mouth01 { get => Secure(field); init => field = Secure(value); }

    /// <summary>Shown when hurt.</summary>
    public string? Mouth02 { get => Secure(field); init => field = Secure(value); }
}

public sealed class CharMouthInfoTable() : DataParser<string, CharMouthInfo>("Data/CharMouthInfo");
