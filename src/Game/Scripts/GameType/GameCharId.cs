namespace CinderMarch.Scripts.GameType;
/// <summary>The characters that the code knows by id.</summary>
internal static class GameCharId
{
    public const string MAIN = "richard";
    public const string SISTER = "sister";
    public const string CATAPULT = "catapult";

    /// <summary>Fills the hero slot of a new game.</summary>
    public const string FIRST_HERO = "franz";

    /// <summary>His defeat opens survival and the hero battle.</summary>
    public const string FIRST_BOSS = "bjorn";

    /// <summary>Summoned in the final battle.</summary>
    public const string LUDWIG_BLACKPRINCE = "blackprince_s";
}
