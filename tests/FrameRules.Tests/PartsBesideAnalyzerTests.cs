/*
 * Checks that the analyzer reports CM0006 when a part of a partial class lies in another folder
 * than the class. Each case compiles three small sources in memory under made-up paths, runs the
 * analyzer over them and compares the reported ids and the file they point at.
 */
namespace CinderMarch.FrameRules.Tests;

using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

public class PartsBesideAnalyzerTests
{
    /// <summary>
    /// A subfolder already counts as elsewhere, while a generated file under obj is let off.
    /// </summary>
    [Theory]
    [InlineData("Windows/UIWindowPause.cs", "Windows/UIWindowPause.Layout.cs", "")]
    [InlineData("Windows/UIWindowPause.cs", "Resources/UIWindowPause.Layout.cs", "CM0006")]
    [InlineData("Windows/UIWindowPause.cs", "Windows/Camp/UIWindowPause.Layout.cs", "CM0006")]
    [InlineData("Windows/UIWindowPause.cs", "obj/Release/UIWindowPause.g.cs", "")]
    [InlineData("Windows/UIWindowPause.Layout.cs", "Resources/UIWindowPause.Input.cs", "CM0006")]
    public async Task A_part_of_a_class_lies_beside_its_class(string main, string part, string expected)
    {
        SyntaxTree[] trees =
        [
            Tree(main, "public sealed partial class UIWindowPause { public void Open() { } }"),
            Tree(part, "partial class UIWindowPause { static void Layout() { } }"),
            Tree("Windows/UIWindowHud.cs", "public sealed class UIWindowHud { }"),
        ];
        var compilation = CSharpCompilation.Create("Game", trees, _references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // The sources must compile first, so that a mistake in them is not taken for a result of
        // the analyzer.
        Assert.Empty(compilation.GetDiagnostics().Where(static d => d.Severity == DiagnosticSeverity.Error));

        ImmutableArray<Diagnostic> found = await compilation.WithAnalyzers([new PartsBesideAnalyzer()]).GetAnalyzerDiagnosticsAsync();
        Assert.Equal(expected, string.Join(" ", found.Select(static d => d.Id)));
        // The report must point at the stray part and not at the main file.
        if (expected != "")
            Assert.Equal(Path.Combine(_root, part.Replace('/', Path.DirectorySeparatorChar)), found[0].Location.SourceTree!.FilePath);
    }

    /// <summary>
    /// Nothing is written here; the path only labels the syntax trees.
    /// </summary>
    static readonly string _root = Path.Combine(Path.GetTempPath(), "src", "Game");

    static SyntaxTree Tree(string path, string source) =>
        CSharpSyntaxTree.ParseText(source, path: Path.Combine(_root, path.Replace('/', Path.DirectorySeparatorChar)));

    /// <summary>
    /// The runtime lists the paths of its platform assemblies under this key, so the sources
    /// compile against the same libraries as the test process.
    /// </summary>
    static readonly MetadataReference[] _references =
        [.. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(static path => MetadataReference.CreateFromFile(path))];
}
