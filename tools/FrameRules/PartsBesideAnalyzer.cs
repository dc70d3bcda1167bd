namespace CinderMarch.FrameRules;

using System.Collections.Immutable;
using System.IO;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

/// <summary>
/// The parts of a class split over several files (a window and its <c>.Layout.cs</c>, a large class cut by topic) lie in one
/// folder, beside the file named after the class. The folder-namespace rule cannot see a part that wanders off: it passes a
/// file holding only a part of a class, whatever folder it sits in.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PartsBesideAnalyzer : DiagnosticAnalyzer
{
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = ImmutableArray.Create(Rules.PartsBeside);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(OnType, SymbolKind.NamedType);
    }

    static void OnType(SymbolAnalysisContext context)
    {
        var type = (INamedTypeSymbol)context.Symbol;
        ImmutableArray<SyntaxReference> parts = type.DeclaringSyntaxReferences.RemoveAll(static part => Generated(part.SyntaxTree));
        if (parts.Length < 2 || type.ContainingType is not null)
            return;

        string? home = HomeFolder(type.Name, parts);
        if (home is null)
            return;
        foreach (SyntaxReference part in parts)
        {
            string path = part.SyntaxTree.FilePath;
            if (!Same(Path.GetDirectoryName(path), home))
            {
                context.ReportDiagnostic(Diagnostic.Create(Rules.PartsBeside, part.GetSyntax().GetLocation(),
                    type.Name, Path.GetFileName(path), home));
            }
        }
    }

    /// <summary>The folder of the file named after the class, or of its first part when no file carries its name.</summary>
    static string? HomeFolder(string name, ImmutableArray<SyntaxReference> parts)
    {
        foreach (SyntaxReference part in parts)
        {
            string path = part.SyntaxTree.FilePath;
            if (Path.GetFileNameWithoutExtension(path) == name)
                return Path.GetDirectoryName(path);
        }

        return Path.GetDirectoryName(parts[0].SyntaxTree.FilePath);
    }

    /// <summary>Parts that a source generator writes live under the build's folder, not the source tree.</summary>
    static bool Generated(SyntaxTree tree) =>
        tree.FilePath.Length == 0 || tree.FilePath.EndsWith(".g.cs", System.StringComparison.Ordinal)
        || tree.FilePath.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}");

    static bool Same(string? folder, string home) => string.Equals(folder, home, System.StringComparison.Ordinal);
}
