namespace CinderMarch.framework.DataTable;

using CinderMarch.Engine.Scene;

/// <summary>Raised for good once any table has failed its integrity check.</summary>
internal static class DataParserError
{
    public static bool Value { get; set; }

    [ResetsStatics]
    static void ResetStatics() => Value = false;
}
