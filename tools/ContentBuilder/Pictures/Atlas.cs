namespace CinderMarch.ContentBuilder.Pictures;

using CinderMarch.Engine.Sprites;

/// <summary>Pictures packed onto as few and as small pages as the packer can find.</summary>
/// <param name="Places">Where each picture went, in the order they were given.</param>
sealed record Atlas(Raster[] Pages, (int Page, PixelRect Area)[] Places)
{
    /// <summary>The longest side of a texture that every graphics card takes.</summary>
    public const int MaxPageSide = 4096;

    /// <summary>Pixels of each picture's own edge that are repeated around it.</summary>
    public const int Padding = 2;

    public const int MaxPictureSide = MaxPageSide - 2 * Padding;

    const int WidthStep = 128;

    public static Atlas Pack(IReadOnlyList<Raster> pictures)
    {
        if (pictures.Count == 0)
            return new Atlas([], []);

        var (pages, places) = CandidateWidths(pictures.Max(picture => picture.Width) + 2 * Padding)
            .Select(width => Arrange(pictures, width))
            .MinBy(layout => layout.Pages.Sum(Cost));

        Raster[] sheets = [.. pages.Select(page => new Raster(page.UsedWidth, page.UsedHeight))];
        foreach (var (picture, (page, area)) in pictures.Zip(places))
            sheets[page].Paste(picture, area.X, area.Y, Padding);
        return new Atlas(sheets, places);
    }

    static IEnumerable<int> CandidateWidths(int narrowest)
    {
        for (var width = narrowest; width < MaxPageSide; width += WidthStep)
            yield return width;
        yield return MaxPageSide;
    }

    // Memory, and a charge for every further page, because changing texture ends a batch of draws.
    static long Cost(Skyline page) => (long)page.UsedWidth * page.UsedHeight + MaxPageSide * MaxPageSide / 16;

    static (List<Skyline> Pages, (int Page, PixelRect Area)[] Places) Arrange(IReadOnlyList<Raster> pictures, int pageWidth)
    {
        var pages = new List<Skyline>();
        var places = new (int, PixelRect)[pictures.Count];
        foreach (var (index, picture) in pictures.Index().OrderByDescending(entry => (entry.Item.Height, entry.Item.Width)))
        {
            for (var page = 0; ; page++)
            {
                var isFresh = page == pages.Count;
                if (isFresh)
                    pages.Add(new Skyline(pageWidth, MaxPageSide));

                if (pages[page].Place(picture.Width + 2 * Padding, picture.Height + 2 * Padding) is var (x, y))
                {
                    places[index] = (page, new PixelRect(x + Padding, y + Padding, picture.Width, picture.Height));
                    break;
                }

                if (isFresh)
                    throw new ArgumentException($"a picture of {picture.Width} by {picture.Height} fits on no page");
            }
        }

        return (pages, places);
    }
}
