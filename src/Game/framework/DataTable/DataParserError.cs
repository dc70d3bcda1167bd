namespace CinderMarch;

/// <summary>Raised for good once any table has failed its integrity check.</summary>
public static class DataParserError
{
    public static bool Value { get; set; }

    [ResetsStatics]
    static void ResetStatics() => Value = false;
}
