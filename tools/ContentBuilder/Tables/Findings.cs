namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.ContentBuilder.Frame;

/// <summary>What the checks of the tables and texts have to report.</summary>
sealed class Findings(BakeContext context)
{
    public void Error(Place place, string message) => context.Error(place.File, place.Line, message);
}
