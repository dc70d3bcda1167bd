namespace CinderMarch.Engine.Tests.Maths;

using CinderMarch.Engine.Maths;

public sealed class RectBucketsTests
{
    /// <summary>A crowd of small rectangles, a few that span many cells and a few that lie nowhere, sorted again after some moved and some went.</summary>
    [Fact]
    public void A_search_by_cell_offers_every_rectangle_that_overlaps_as_a_plain_scan_finds_it()
    {
        var rng = new Random(7);
        var buckets = new RectBuckets(0.5f);
        var areas = new List<Rect?>();
        Rect Random() => rng.Next(20) switch
        {
            0 => new Rect(rng.NextSingle() * 4, 0, 9, 0.3f),
            1 => new Rect(float.NaN, 0, 1, 1),
            _ => new Rect(rng.NextSingle() * 10 - 5, rng.NextSingle() * 4 - 2, rng.NextSingle() * 0.8f, rng.NextSingle() * 0.4f),
        };
        for (int i = 0; i < 400; i++)
        {
            areas.Add(Random());
            buckets.Add(i, areas[i]!.Value);
        }

        // As a field does from one frame to the next: some have moved, some have gone.
        buckets.Clear();
        for (int i = 0; i < 400; i++)
        {
            if (i % 3 == 0)
                areas[i] = i % 2 == 0 ? null : Random();
            if (areas[i] is { } area)
                buckets.Add(i, area);
        }

        // Edges that touch without overlapping, on a cell's border, are the likeliest to be missed.
        Rect[] searches = [new(1, 0, 0.5f, 0.5f), new(-20, -20, 40, 40), new(float.NaN, 0, 1, 1), .. Enumerable.Range(0, 300).Select(_ => Random())];
        var found = new List<int>();
        foreach (var search in searches)
        {
            found.Clear();
            buckets.Near(search, found);
            var overlapping = Enumerable.Range(0, areas.Count).Where(i => areas[i] is { } area && area.Overlaps(search));
            Assert.Empty(overlapping.Except(found));
            Assert.DoesNotContain(found, i => areas[i] is null);
        }
    }
}
