/*
 * Bakes the content tree of one folder into another, or runs PoseCommand when "poses" is among the
 * words. The exit code is 2 for wrong usage, 1 when the build reported errors and 0 otherwise.
 */
using CinderMarch.ContentBuilder;
using CinderMarch.ContentBuilder.Figures;
using CinderMarch.ContentBuilder.Frame;

// "dotnet run" puts the two folders of the project file before whatever it is given.
if (args.SkipWhile(word => word != "poses").ToArray() is [_, var picture, var figures, .. var choices])
    return PoseCommand.Run(picture, figures.Split(','), choices);

if (args is not [var root, var output])
{
    Console.Error.WriteLine("usage: ContentBuilder PROJECT_ROOT OUTPUT_FOLDER");
    Console.Error.WriteLine($"       ContentBuilder {PoseCommand.Usage}");
    return 2;
}

var report = new ContentBuild(new ContentTree(root, output), Pipeline.Stages).Run();
foreach (var error in report.Errors)
    Console.Error.WriteLine(error);
// A build with nothing to bake prints no summary.
if (report.Baked.Count > 0)
    Console.WriteLine($"Content: baked {report.Baked.Count} of {report.JobCount} in {report.Duration.TotalSeconds:0.0} s");
return report.Errors.Count == 0 ? 0 : 1;
