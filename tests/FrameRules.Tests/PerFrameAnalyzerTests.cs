/*
 * Checks that the analyzer reports allocations in a method that runs every frame and leaves the
 * same code alone elsewhere. Diagnostics puts a line of code into the Game template, compiles it
 * in memory, runs the analyzer and returns the sorted ids as one string, empty when nothing is
 * reported.
 */
namespace CinderMarch.FrameRules.Tests;

using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

public class PerFrameAnalyzerTests
{
    /// <summary>
    /// HOOK lands in Update, which is checked, and ONCE in Start, which is not. The fields and the
    /// Add method exist for the inserted lines to use, so changing them can break the test data.
    /// </summary>
    const string Game = """
        using System;
        using System.Collections.Generic;
        using System.Linq;

        public class Component
        {
            protected virtual void Update() { }
            protected virtual void Start() { }
        }

        public sealed class Lantern : Component
        {
            readonly List<int> _embers = [];
            int _count;
            string _label = "";
            object _last = "";

            protected override void Update()
            {
                HOOK
            }

            protected override void Start()
            {
                ONCE
            }

            void Add(int ember) => _count += ember;
        }
        """;

    /// <summary>
    /// Where and Count are reported separately, hence two ids; the lambda there is static and adds
    /// none. A lambda that reads a field, or an instance method passed by name, needs a new
    /// delegate and gives CM0002.
    /// </summary>
    [Theory]
    [InlineData("_count = _embers.Where(static e => e > 0).Count();", "CM0001 CM0001")]
    [InlineData("_embers.RemoveAll(e => e > _count);", "CM0002")]
    [InlineData("_embers.ForEach(Add);", "CM0002")]
    [InlineData("_label = $\"{_count} embers\";", "CM0003")]
    [InlineData("_label = _count.ToString();", "CM0003")]
    [InlineData("_label = \"embers: \" + _label;", "CM0003")]
    [InlineData("_last = _count;", "CM0004")]
    [InlineData("var seen = new List<int>(_embers);", "CM0005")]
    [InlineData("int[] pair = [_count, _count];", "CM0005")]
    public async Task A_frame_hook_that_allocates_fails_the_build(string line, string expected)
    {
        Assert.Equal(expected, await Diagnostics(hook: line));
        Assert.Equal("", await Diagnostics(once: line));
    }

    /// <summary>
    /// These lines look like the forbidden ones but pass: a static lambda is cached, the span's
    /// elements need no array on the heap, constant strings are joined at compile time, and a
    /// message built for a throw is tolerated.
    /// </summary>
    [Theory]
    [InlineData("_embers.Clear(); _embers.Add(_count);")]
    [InlineData("_embers.Sort(static (a, b) => b - a);")]
    [InlineData("Span<int> pair = [_count, _count]; _count = pair[0];")]
    [InlineData("const string Name = \"lantern\"; _label = Name + \"s\";")]
    [InlineData("if (_count < 0) throw new InvalidOperationException($\"{_count} embers\");")]
    public async Task A_frame_hook_may_reuse_what_it_has_and_fail_loudly(string line) =>
        Assert.Equal("", await Diagnostics(hook: line));

    static async Task<string> Diagnostics(string hook = "", string once = "")
    {
        string source = Game.Replace("HOOK", hook).Replace("ONCE", once);
        var compilation = CSharpCompilation.Create("Lantern", [CSharpSyntaxTree.ParseText(source)], _references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A line that does not compile fails here, so an empty result means that the analyzer
        // found nothing to report.
        Assert.Empty(compilation.GetDiagnostics().Where(static d => d.Severity == DiagnosticSeverity.Error));

        ImmutableArray<Diagnostic> found = await compilation
            .WithAnalyzers([new PerFrameAnalyzer()])
            .GetAnalyzerDiagnosticsAsync();
        // Sorting makes the result independent of the order in which the analyzer reports.
        return string.Join(" ", found.Select(static d => d.Id).Order());
    }

    static readonly MetadataReference[] _references =
        [.. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(static path => MetadataReference.CreateFromFile(path))];
}
