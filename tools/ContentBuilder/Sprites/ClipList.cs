/*
 * Turns the lines of a clip list into clips, in which frame patterns are already replaced by
 * sprite names. Read walks the file and refuses a second clip of the same name; Parse checks the
 * four cells of a line, and Expand looks its frames up among the collection's sprites.
 */
namespace CinderMarch.ContentBuilder.Sprites;

using System.Globalization;
using CinderMarch.ContentBuilder.Frame;
using CinderMarch.Engine.Sprites;

/// <summary>
/// Reads a collection's <c>clips.txt</c>: one <c>name | fps | wrap | frames</c> a line.
/// A frame such as <c>hit_*</c> stands for every sprite named <c>hit_</c> and a number, in the numbers' order.
/// </summary>
static class ClipList
{
    public const string FileName = "clips.txt";

    public static SheetClip[] Read(BakeContext context, string file, IReadOnlyCollection<string> sprites)
    {
        var clips = new Dictionary<string, SheetClip>();
        foreach (var (index, line) in File.ReadLines(file).Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
                continue;

            context.Guard(file, () =>
            {
                // The index was taken before blank lines and comments were skipped, so index + 1
                // is the line's number in the file.
                ContentException Mistake(string message) => new(file, index + 1, message);
                var clip = Parse(line, sprites, Mistake);
                if (!clips.TryAdd(clip.Name, clip))
                    throw Mistake($"there is already a clip '{clip.Name}'");
            });
        }

        return [.. clips.Values];
    }

    static SheetClip Parse(string line, IReadOnlyCollection<string> sprites, Func<string, ContentException> mistake)
    {
        var cells = line.Split('|', StringSplitOptions.TrimEntries);
        if (cells is not [not "" and var name, var rate, var wrap, not "" and var frames])
            throw mistake("a clip is 'name | fps | wrap | frames'");
        // NaN passes the test for fps <= 0, so the test for a finite number is needed too.
        if (!float.TryParse(rate, CultureInfo.InvariantCulture, out var fps) || !float.IsFinite(fps) || fps <= 0)
            throw mistake($"'{rate}' is not a frame rate");
        // Enum.Parse would also take a number such as '1', so the cell must match a name exactly,
        // case included.
        if (!Enum.GetNames<SpriteWrap>().Contains(wrap))
            throw mistake($"'{wrap}' is not one of {string.Join(", ", Enum.GetNames<SpriteWrap>())}");

        // Frames keep their written order and may repeat. The query runs only when the clip is
        // made below, and a missing sprite throws there.
        var expanded = frames.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(frame =>
            Expand(frame, sprites) is { Length: > 0 } found ? found : throw mistake($"there is no sprite '{frame}'"));
        return new SheetClip(name, [.. expanded], fps, Enum.Parse<SpriteWrap>(wrap));
    }

    static string[] Expand(string frame, IReadOnlyCollection<string> sprites)
    {
        if (!frame.EndsWith('*'))
            return sprites.Contains(frame) ? [frame] : [];

        var stem = frame[..^1];
        // Only bare digits count as a number, so 'hit_' and 'hit_a' don't match 'hit_*'. Sorting
        // by value puts hit_2 before hit_10.
        int? Number(string sprite) =>
            sprite.StartsWith(stem, StringComparison.Ordinal)
            && int.TryParse(sprite[stem.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                ? number
                : null;
        return [.. sprites.Where(sprite => Number(sprite) != null).OrderBy(Number)];
    }
}
