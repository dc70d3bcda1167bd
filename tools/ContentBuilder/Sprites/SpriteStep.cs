/*
 * Plans one job for each folder and bakes it in two stages. Bake first checks names and reads the
 * clip list, then renders the drawings in parallel through SpriteSource, and only when that has
 * gone well hands each resolution's sprites to SheetWriter.
 */
namespace CinderMarch.ContentBuilder.Sprites;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.Engine.Sprites;

/// <summary>Bakes each folder of <c>art/sprites</c> and <c>art/ui</c> to a sprite collection of the same name.</summary>
sealed class SpriteStep : IBuildStep
{
    public IEnumerable<string> Code =>
    [
        "tools/ContentBuilder/Sprites",
        "tools/ContentBuilder/Pictures",
        "src/Engine/Sprites/SpriteSheetFile.cs",
        "src/Engine/Sprites/SheetSprite.cs",
    ];

    // Widgets stretch, slice and fill their whole rectangle, so their pictures keep their margins.
    public IEnumerable<BakeJob> Plan(ContentTree tree) =>
    [
        .. tree.Folders("art/sprites").Select(folder => Job(folder, mayTrim: true)),
        .. tree.Folders("art/ui").Select(folder => Job(folder, mayTrim: false)),
    ];

    /// <summary>
    /// The clip list is passed to the job even if the folder has none; Bake tests whether it
    /// exists.
    /// </summary>
    static BakeJob Job(string folder, bool mayTrim)
    {
        var collection = Path.GetFileName(folder);
        var drawings = ContentTree.FilesBelow(folder, "*.svg");
        var clipList = Path.Combine(folder, ClipList.FileName);
        return new BakeJob($"{SpriteSheetFile.Folder}/{collection}", [.. drawings, clipList],
            context => Bake(context, collection, drawings, clipList, mayTrim));
    }

    static void Bake(BakeContext context, string collection, string[] files, string clipList, bool mayTrim)
    {
        var names = new HashSet<string>();
        // Sprites are named without their folder, so drawings of one name in two subfolders clash.
        foreach (var file in files.Where(file => !names.Add(Path.GetFileNameWithoutExtension(file))))
            context.Error(file, 1, $"{collection} already has a sprite of this name");
        var clips = File.Exists(clipList) ? ClipList.Read(context, clipList, names) : [];

        // Each drawing has its own slot in each resolution's array. The parallel loop needs no
        // lock for that, and the sprites keep the order of the files however the threads finish.
        var rendered = Resolution.All.ToDictionary(resolution => resolution, _ => new (SheetSprite, Raster)[files.Length]);
        Parallel.For(0, files.Length, index => context.Guard(files[index], () =>
        {
            using var drawing = SvgDrawing.Load(files[index]);
            var source = new SpriteSource(Path.GetFileNameWithoutExtension(files[index]), drawing, mayTrim);
            foreach (var (resolution, sprites) in rendered)
                sprites[index] = source.Render(context, resolution);
        }));

        // A drawing that threw has left its slots unfilled, and the writer would fail on them.
        // Pictures that may not be trimmed, those of art/ui, get their large ones set apart.
        if (!context.Failed)
            Parallel.ForEach(rendered, sheet => SheetWriter.Write(context, collection, sheet.Key, sheet.Value, clips,
                setLargeApart: !mayTrim));
    }
}
