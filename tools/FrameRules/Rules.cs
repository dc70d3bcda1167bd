namespace CinderMarch.FrameRules;

using Microsoft.CodeAnalysis;

/// <summary>What per-frame code may not do: each of these allocates every frame, or hides a loop that does.</summary>
static class Rules
{
    const string Category = "Performance";
    const string Where = "in '{0}', which runs every frame";

    public static readonly DiagnosticDescriptor Linq = Rule("CM0001", "LINQ", $"LINQ call '{{1}}' {Where}");
    public static readonly DiagnosticDescriptor Closure = Rule("CM0002", "A closure or delegate made each frame",
        $"{{1}} {Where}: make it static, or make it once outside the frame");
    public static readonly DiagnosticDescriptor Text = Rule("CM0003", "Text built each frame",
        $"{{1}} {Where}: build the text when it changes");
    public static readonly DiagnosticDescriptor Boxing = Rule("CM0004", "A value boxed each frame",
        $"'{{1}}' boxed to '{{2}}' {Where}");
    public static readonly DiagnosticDescriptor Collection = Rule("CM0005", "A collection made each frame",
        $"a new '{{1}}' {Where}: keep one and clear it");

    /// <summary>Not a frame rule but a house rule: a reader finds every part of a class where its main file is.</summary>
    public static readonly DiagnosticDescriptor PartsBeside = new("CM0006", "A part of a class away from its class",
        "a part of '{0}' ({1}) lies outside '{2}', the folder of its class: keep every part beside the class's own file",
        "Style", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "A window's layout and the other parts of a split class sit in the folder of the class they belong to.");

    static DiagnosticDescriptor Rule(string id, string title, string message) =>
        new(id, title, message, Category, DiagnosticSeverity.Error, isEnabledByDefault: true,
            description: "Update, Draw and the other frame hooks run sixty times a second; what they allocate the collector pays for.");
}
