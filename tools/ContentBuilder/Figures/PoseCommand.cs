/*
 * Checks that each figure asked for exists, then loads them and writes their pose sheet as a PNG.
 * Run returns 2 for an unknown figure, 1 if errors were gathered and 0 otherwise.
 */
namespace CinderMarch.ContentBuilder.Figures;

using CinderMarch.ContentBuilder.Frame;

/// <summary>The command that draws a <see cref="PoseSheet"/>. It is run from the project's root.</summary>
static class PoseCommand
{
    public const string Usage = "poses PICTURE.png FIGURE[,FIGURE...] [CLIP or PICTURE...]";

    public static int Run(string picture, string[] ids, string[] choices)
    {
        var tree = new ContentTree(".", ".");
        if (ids.Except(FigureStep.Sources(tree).Select(files => files.Key)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no figure '{unknown}' under {tree.Root}");
            return 2;
        }

        var context = new BakeContext(tree, codeVersion: "");
        // Select is lazy, so the figures load only when Draw goes through them, inside Guard.
        var figures = ids.Select(id => FigureStep.Load(tree, id));
        context.Guard(tree.Root, () => File.WriteAllBytes(picture, PoseSheet.Draw(figures, choices)));
        foreach (var error in context.Errors)
            Console.Error.WriteLine(error);
        return context.Failed ? 1 : 0;
    }
}
