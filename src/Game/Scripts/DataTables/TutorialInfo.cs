using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>A paragraph of the field manual.</summary>
public sealed class TutorialInfo
{
    public int Index { get; init; }
    public eTutorialType TutorialType { get; init; }
    [TextKey] public string Script { get => Secure(field); init => field = Secure(value); } = "";
}

public sealed class TutorialInfoTable() : DataParser<int, TutorialInfo>("Data/TutorialInfo");
