/*
 * Bakes a small rig with its drawings in a temporary project, then checks the packed texture, a
 * model playing its clip, or the reported error. Drawings are written with Draw before Build,
 * which writes the rig and runs only the figure step. Rigs start with Doll, to which the tests add
 * statements and the Squat clip, and the expected error lines count on that layout.
 */
namespace CinderMarch.ContentBuilder.Tests;

using System.Text.Json;
using CinderMarch.ContentBuilder.Figures;
using CinderMarch.ContentBuilder.Frame;
using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Tests;
using SkiaSharp;

public sealed class FigureBakingTests : IDisposable
{
    const string Doll = """
        node hips  root  0,-100  layer 2
        node thigh hips  0,0     layer 1
        node shin  thigh 0,60
        node foot  shin  0,60    layer 3
        limb leg thigh shin foot forward
        pose stand: leg 0,0 0
        pose guard: hips 0

        """;

    /// <summary>
    /// The middle key lowers the hips by 50 and shifts them by 20, which is still within the leg's
    /// reach.
    /// </summary>
    const string Squat = "clip Idle 1 loop\n  at 0\n  at 0.5: hips 30 20,50\n  at 1\n";

    readonly TempFolder _project = new();

    public void Dispose() => _project.Dispose();

    [Fact]
    public void Every_picture_of_a_part_has_its_limbs_in_the_same_places()
    {
        // The two drawings list their limbs in opposite order and with different sizes, so equal
        // places cannot come about by chance.
        Draw("doll", Limb("red", "hips", "-10 -10 20 20") + Limb("red", "foot", "0 0 40 10"));
        Draw("doll/blue", Limb("blue", "foot", "0 0 10 10") + Limb("blue", "hips", "-30 -50 70 70"));
        Assert.Empty(Build(Doll + Squat).Errors);

        var figure = FigureStep.Load(Tree, "doll");
        using var texture = SKBitmap.Decode(_project["out/Textures/doll.png"]);
        SKColor ColourAt(string picture, string limb, int x, int y)
        {
            // Takes x and y from the limb's pivot. The slot's frame says where the limb's area
            // begins relative to that pivot, so subtracting it leads to the pixel inside the
            // picture's area.
            var (area, (frame, place)) = (figure.Pictures[picture], figure.Sheets["Body"].Slots[limb]);
            return texture.GetPixel(area.X + place.X - frame.X + x, area.Y + place.Y - frame.Y + y);
        }

        // The blue hips reach from -30 to 40 across and start at -50, so 39, -50 is their top
        // right pixel.
        Assert.Equal([SKColors.Red, SKColors.Blue], [ColourAt("red", "hips", 9, 9), ColourAt("blue", "hips", 39, -50)]);
        Assert.Equal([SKColors.Red, SKColors.Blue], [ColourAt("red", "foot", 39, 0), ColourAt("blue", "foot", 0, 0)]);
        // One pixel past the smaller limb's right edge is still inside the shared slot, which the
        // larger picture's limb sizes, and must be empty.
        Assert.Equal([0, 0], [ColourAt("red", "hips", 10, 9).Alpha, ColourAt("blue", "foot", 10, 0).Alpha]);
    }

    [Fact]
    public void A_foot_stays_planted_between_the_keys()
    {
        Draw("doll", Limb("red", "foot", "0 0 40 10"));
        Assert.Empty(Build(Doll + Squat).Errors);

        Runtime.Start(new HeadlessPlatform(), seed: 1);
        var doll = new SceneObject("doll");
        var json = File.ReadAllText(_project["out/Models/doll.json"]);
        new Model(JsonSerializer.Deserialize<ModelFile>(json, Assets.JsonOptions)!).Build(doll);
        doll.Get<ModelAnimator>()!.Play("Idle");
        // 25 frames of 0.02 seconds lead to the key at 0.5. The foot is checked after each, since
        // blending joint angles alone could hold it at the keys and let it slide between them.
        for (var frame = 0; frame < 25; frame++)
        {
            Runtime.Frame(0.02f);
            Assert.InRange(doll.Transform.Find("hips/thigh/shin/foot")!.Position.XY().Length(), 0, 0.01f);
        }

        // The hips have sunk from 100 to 50 above the ground, which is 0.25 in the scene. This
        // also shows that the clip really played, as a still doll would keep its foot planted too.
        Assert.Equal(0.25f, doll.Transform.Find("hips")!.Position.Y, 0.005f);
    }

    [Theory]
    [InlineData("node toe heel 0,0", 8, "no node 'heel'")]
    [InlineData("node hips foot 0,0", 8, "hang on itself")]
    [InlineData("pose kick: leg 10 x 0", 8, "'x' is not a number")]
    [InlineData("include tail", 8, "no rig 'tail'")]
    [InlineData("clip Atk 1 once hit 1.5", 8, "after its hit")]
    [InlineData("clip Atk 1 once\n  at 0\n  at 2", 10, "in order")]
    [InlineData("clip Atk 1 once\n  at 0 kick", 9, "no pose 'kick'")]
    public void A_mistake_in_a_rig_is_reported_with_its_line(string statements, int line, string complaint)
    {
        Draw("doll", Limb("red", "foot", "0 0 40 10"));
        // Squat follows the mistake, so the single error also shows that the valid clip after it
        // draws no further complaint.
        var error = Assert.Single(Build($"{Doll}{statements}\n{Squat}").Errors);
        Assert.Equal(("doll.rig", line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(complaint, error.Message);
    }

    [Theory]
    [InlineData("wing", "0 0 10 10", "shows a limb 'wing'")]
    [InlineData("foot", "0 0 0 0", "is blank")]
    [InlineData("foot", "0 0 500 10", "from its pivot")]
    public void A_limb_that_cannot_be_baked_is_reported_with_its_line(string limb, string area, string complaint)
    {
        Draw("doll", Limb("red", "hips", "0 0 10 10") + Limb("red", limb, area));
        var error = Assert.Single(Build(Doll + Squat).Errors);
        Assert.Equal(("doll.svg", 3), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(complaint, error.Message);
    }

    ContentTree Tree => new(_project.Root, _project["out"]);

    /// <summary>A rectangle in the colour that its picture is named after.</summary>
    static string Limb(string picture, string limb, string area)
    {
        var sides = area.Split(' ').Zip(["x", "y", "width", "height"], (value, name) => $"{name}='{value}'");
        // The rotation only places the limb in the drawing. The pixel test expects upright
        // rectangles, so baking has to leave the group's own transform out.
        return $"\n<g data-picture='{picture}' data-limb='{limb}' transform='rotate(45)'>"
            + $"<rect {string.Join(' ', sides)} fill='{picture}'/></g>";
    }

    /// <summary>
    /// A path such as doll/blue adds a second drawing to the same figure; both name the rig doll.
    /// </summary>
    void Draw(string path, string limbs) => _project.Write($"content/art/figures/{path}.svg",
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' data-rig='doll'>{limbs}</svg>");

    BuildReport Build(string rig)
    {
        _project.Write("content/rigs/doll.rig", rig);
        return new ContentBuild(Tree, [[new FigureStep()]]).Run();
    }
}
