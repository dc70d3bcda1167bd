/*
 * Bakes small SVG drawings in a temporary project and checks the sheets, pictures and reports that
 * come out. A test writes its sources with Draw or the folder itself, calls Build, and reads the
 * output back, mostly through Sheet. Build makes a new ContentBuild over the same folder, so a
 * second call in a test meets the output of the first. xUnit creates the class anew for each case,
 * so cases do not share a folder.
 */
namespace CinderMarch.ContentBuilder.Tests;

using System.Globalization;
using CinderMarch.ContentBuilder.Audio;
using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Illustrations;
using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.ContentBuilder.Sprites;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui;
using CinderMarch.Tests;
using SkiaSharp;

public sealed class ArtBakingTests : IDisposable
{
    /// <summary>
    /// Spans 40 to 60 across and 20 to 60 down in the view box of 100 by 80 that Draw sets, which
    /// leaves empty margins on all sides to trim.
    /// </summary>
    const string Dot = """<rect x="40" y="20" width="20" height="40" fill="red"/>""";

    readonly TempFolder _project = new();

    public void Dispose() => _project.Dispose();

    [Theory]
    [InlineData("1x", 1)]
    [InlineData("2x", 2)]
    public void A_sprite_is_trimmed_and_keeps_its_measures_in_both_resolutions(string resolution, int scale)
    {
        Draw("sprites/Props/lamp", Dot, """data-pivot="50 80" data-attach="flame 50 20; hook 60 40 90" """);
        Assert.Empty(Build().Errors);

        var lamp = Assert.Single(Sheet("Props", resolution).Sprites);
        // Without a width or height the sprite measures half its view box. The pivot is counted
        // from the bottom left, so 50 80 in the drawing, its bottom edge, becomes 25, 0.
        Assert.Equal((new Vector2(50, 40), new Vector2(25, 0)), (lamp.Size, lamp.Pivot));
        // The dot of 20 by 40 is 10 by 20 units, plus one pixel on each side: 12 by 22 at 1x and
        // 22 by 42 at 2x.
        Assert.Equal((10 * scale + 2, 20 * scale + 2), (lamp.Pixels.Width, lamp.Pixels.Height));
        // The middle of the trimmed area must stay at the dot's centre, 50 40 in the drawing.
        Assert.Equal(new Vector2(25, 20), lamp.TrimOffset + lamp.TrimSize / 2);
        // Attach points are relative to the pivot: the flame at 50 20 lies at 25, 30 from the
        // bottom left, and so 0, 30 from the pivot.
        Assert.Equal([new("flame", new Vector2(0, 30), 0), new("hook", new Vector2(5, 20), 90)], lamp.AttachPoints);
    }

    [Fact]
    public void An_interface_sprite_keeps_its_margins_and_its_border()
    {
        Draw("ui/Kit/plate", Dot, """width="100" height="80" data-border="1 2 3 4" """);
        Build();

        var plate = Assert.Single(Sheet("Kit", "2x").Sprites);
        // The given width and height count as units, so 2x doubles them to 200 by 160 and the
        // margins around the dot remain. The border is not multiplied.
        Assert.Equal((200, 160, new SheetBorder(1, 2, 3, 4)), (plate.Pixels.Width, plate.Pixels.Height, plate.Border));
    }

    [Fact]
    public void Packed_tiles_are_solid_to_beyond_their_edges_and_never_touch_a_neighbour()
    {
        // A fixed seed gives the same tile sizes on each run.
        var random = new Random(1);
        for (var i = 0; i < 60; i++)
        {
            // The red channel carries the tile's number, which is also its name, so a pixel tells
            // which tile it belongs to. The extra 0.3 puts an edge between two pixels, where it
            // could turn out translucent. The invariant format keeps a decimal comma out of the
            // SVG.
            Draw($"sprites/Tiles/{i}", $"""<rect width="100" height="80" fill="rgb({i},0,0)"/>""",
                FormattableString.Invariant($"""width="{random.Next(3, 90) + 0.3}" height="{random.Next(3, 90)}" """));
        }

        Build();
        var sheet = Sheet("Tiles", "2x");
        using var page = SKBitmap.Decode(_project[$"out/SpriteCollection/Tiles/{Assert.Single(sheet.Pages)}"]);
        foreach (var (name, (left, top, width, height)) in sheet.Sprites.Select(sprite => (sprite.Name, sprite.Pixels)))
        {
            // Reads one pixel further than the tile on each side. A neighbour's red or a
            // translucent pixel there would add a second distinct pair; an alpha of 254 is let
            // through as solid.
            var colours = from y in Enumerable.Range(top - 1, height + 2)
                          from x in Enumerable.Range(left - 1, width + 2)
                          let colour = page.GetPixel(x, y)
                          select (colour.Red, IsSolid: colour.Alpha >= 254);
            Assert.Equal([(byte.Parse(name, CultureInfo.InvariantCulture), true)], colours.Distinct());
        }
    }

    [Fact]
    public void What_does_not_fit_on_one_page_goes_on_another()
    {
        var atlas = Atlas.Pack([new Raster(2100, 2100), new Raster(2100, 2100), new Raster(8, 8)]);
        // The two large rasters cannot share a page, yet the small third one goes back to the
        // first. Places come in the order of the input.
        Assert.Equal([0, 1, 0], atlas.Places.Select(place => place.Page));
    }

    [Fact]
    public void Numbered_frames_play_in_the_order_of_their_numbers()
    {
        foreach (var name in new[] { "hit_10", "hit_2", "hit_big_1" })
            Draw($"sprites/Fx/{name}", Dot);
        _project.Write("content/art/sprites/Fx/clips.txt", "# Blows\nHit | 12.5 | Loop | hit_* hit_big_1");
        Build();

        var clip = Assert.Single(Sheet("Fx", "1x").Clips);
        Assert.Equal(("Hit", 12.5f, SpriteWrap.Loop), (clip.Name, clip.Fps, clip.Wrap));
        // By number 2 comes before 10, where sorting as text would reverse them. The pattern takes
        // only the numbered frames; hit_big_1 joins through its own entry, and once.
        Assert.Equal(["hit_2", "hit_10", "hit_big_1"], clip.Frames);
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_was_removed_does_not_ship()
    {
        Draw("sprites/Props/lamp", Dot);
        var map = Draw("illust/map", Dot);
        Assert.Equal(["Illust/map", "SpriteCollection/Props"], Build().Baked);
        // Nothing changed since the last build, so nothing may be baked.
        Assert.Empty(Build().Baked);

        Draw("sprites/Props/lamp", """<rect width="100" height="80"/>""");
        Assert.Equal(["SpriteCollection/Props"], Build().Baked);
        // The shape now fills the view box: 50 units at 2x are 100 pixels, without the two extra
        // that a trimmed shape gets.
        Assert.Equal(100, Sheet("Props", "2x").Sprites[0].Pixels.Width);

        // A lost output must be baked again even though its source is unchanged.
        File.Delete(_project["out/Illust/low/map.png"]);
        Assert.Equal(["Illust/map"], Build().Baked);

        File.Delete(map);
        Assert.Empty(Build().Baked);
        // With the source gone, its output must go from every folder below Illust, though the
        // build bakes nothing.
        Assert.Empty(ContentTree.FilesBelow(_project["out/Illust"], "*"));
    }

    [Theory]
    [InlineData("art/sprites/Fx/clips.txt", "\nHit | 12 | Once | nothing", 2, "no sprite 'nothing'")]
    [InlineData("art/sprites/Fx/clips.txt", "Hit | 0 | Once | dot", 1, "frame rate")]
    [InlineData("art/sprites/Fx/clips.txt", "Hit | 12 | Forever | dot", 1, "'Forever'")]
    [InlineData("art/sprites/Fx/bad.svg", "<svg>\n<g>\n</svg>", 3, "'g'")]
    [InlineData("art/sprites/Fx/bad.svg", "<svg viewBox='0 0 8 8'\n data-pivot='4 x'/>", 2, "data-pivot")]
    [InlineData("art/sprites/Fx/bad.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'/>", 1, "is blank")]
    [InlineData("art/sprites/Fx/bad.svg", "<svg viewBox='0 0 9000 8'/>", 1, "4500 by 4")]
    [InlineData("audio/sfx/bad.ogg", "not a sound", 1, "Ogg Vorbis")]
    public void A_mistake_fails_every_build_with_its_file_and_line(string path, string text, int line, string complaint)
    {
        // Gives the clip cases a valid sprite named dot, so that the one mistake in the line is
        // all there is to report.
        Draw("sprites/Fx/dot", Dot);
        var file = _project.Write($"content/{path}", text);
        // The second attempt shows that a failed build is not remembered as done; otherwise it
        // would skip the file and report no error.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Single(Build().Errors);
            Assert.Equal((file, line), (error.File, error.Line));
            Assert.Contains(complaint, error.Message);
        }
    }

    /// <summary>
    /// The attributes land on the root element. Returns the path of the written file, which a test
    /// can use to delete it.
    /// </summary>
    string Draw(string path, string shapes, string attributes = "") => _project.Write($"content/art/{path}.svg",
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 80" {attributes}>{shapes}</svg>""");

    BuildReport Build() =>
        new ContentBuild(new ContentTree(_project.Root, _project["out"]),
            [[new SpriteStep(), new IllustrationStep(), new AudioStep()]]).Run();

    SpriteSheetFile Sheet(string collection, string resolution)
    {
        using var json = File.OpenRead(_project[$"out/SpriteCollection/{collection}/{resolution}.json"]);
        return SpriteSheetFile.Read(json);
    }
}
