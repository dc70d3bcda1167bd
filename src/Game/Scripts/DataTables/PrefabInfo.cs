using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The rotation and scale that a model is given when it is loaded.</summary>
public sealed class PrefabInfo
{
    public string Id { get => Secure(field); init => field = Secure(value); } = "";
    public Vector3 Rot { get; init; }
    public float Scale { get; init; }
}

public sealed class PrefabInfoTable() : DataParser<string, PrefabInfo>("Data/PrefabInfo");
