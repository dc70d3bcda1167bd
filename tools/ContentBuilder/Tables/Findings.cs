namespace CinderMarch.ContentBuilder;

/// <summary>What the checks of the tables and texts have to report.</summary>
sealed class Findings(BakeContext context)
{
    /// <summary>While set, whatever has yet to be made is only noted, and a missing translation shows in English.</summary>
    public static readonly bool AllowMissing = true;

    readonly List<string> notes = [];

    /// <summary>Something is wrong as written.</summary>
    public void Error(Place place, string message) => context.Error(place.File, place.Line, message);

    /// <summary>A picture, clip, sound, text or table is named but not there.</summary>
    public void Missing(Place place, string message)
    {
        if (AllowMissing)
            notes.Add($"{Path.GetRelativePath(context.Tree.Root, place.File)}({place.Line}): {message}");
        else
            Error(place, message);
    }

    public void PrintNotes()
    {
        var list = Path.Combine(context.Tree.Cache, "missing.txt");
        File.WriteAllLines(list, notes.Distinct());
        if (notes.Count > 0)
            Console.WriteLine($"Content: {notes.Distinct().Count()} things are still missing; see {list}");
    }
}
