/*
 * Plans a job for each figure, which loads its SVG files with the rigs and writes the texture, a
 * half-size texture, the model and the figure's table rows. Sources decides which files make up a
 * figure, and both Plan and Load go by it. The rows go to a generated file that FigureTableStep
 * later reads.
 */
namespace CinderMarch.ContentBuilder.Figures;

using System.Text.Json;
using CinderMarch.ContentBuilder.Frame;
using CinderMarch.Engine.Scene;

/// <summary>Bakes each figure, one SVG file or a folder of them, to its texture in both sizes and its model.</summary>
sealed class FigureStep : IBuildStep
{
    const string FigureFolder = "art/figures";
    const string RigFolder = "rigs";

    public IEnumerable<string> Code =>
    [
        "tools/ContentBuilder/Figures",
        "tools/ContentBuilder/Rigs",
        "tools/ContentBuilder/Pictures",
        "src/Engine/Animation/ModelFile.cs",
    ];

    /// <summary>The files of each figure, by its id.</summary>
    public static ILookup<string, string> Sources(ContentTree tree) => tree.Files(FigureFolder, "*.svg").ToLookup(file =>
    {
        // The first step below the figure folder names the figure: wolf.svg and wolf/side.svg both
        // belong to "wolf".
        var steps = Path.GetRelativePath(tree.Source(FigureFolder), file).Split(Path.DirectorySeparatorChar);
        return Path.GetFileNameWithoutExtension(steps[0]);
    });

    /// <summary>
    /// The order of the files matters, since Figure takes the rig, the joints and the density from
    /// the first.
    /// </summary>
    public static Figure Load(ContentTree tree, string id) => new(id, [.. Sources(tree)[id]], tree.Source(RigFolder));

    /// <summary>Where a figure's <see cref="FigureRows"/> wait for <see cref="FigureTableStep"/>.</summary>
    public static string RowsFile(ContentTree tree, string id) => tree.Generated($"figures/{id}.json");

    public IEnumerable<BakeJob> Plan(ContentTree tree)
    {
        // Which rigs a figure uses is known only once its SVG is read, so each job lists all rig
        // files as inputs.
        var rigs = tree.Files(RigFolder, "*.rig");
        return Sources(tree).Select(files =>
            new BakeJob($"Figures/{files.Key}", [.. files, .. rigs], context => Bake(context, files.Key)));
    }

    static void Bake(BakeContext context, string id)
    {
        var figure = Load(context.Tree, id);
        context.Write($"Textures/{id}.png", figure.Texture.ToPng());
        context.Write($"Textures/low/{id}.png", figure.HalfSizeTexture().ToPng());
        context.WriteText($"Models/{id}.json", JsonSerializer.Serialize(figure.Skeleton.Bake(), Assets.JsonOptions));
        context.WriteText(RowsFile(context.Tree, id), JsonSerializer.Serialize(FigureRows.Of(figure)));
    }
}
