namespace CinderMarch.ContentBuilder.Frame;

/// <summary>A piece of work that is done again only when one of its inputs has changed.</summary>
/// <param name="Name">Unique in the build, and the same from one build to the next.</param>
/// <param name="Inputs">Full paths of every file that the job reads.</param>
sealed record BakeJob(string Name, IReadOnlyList<string> Inputs, Action<BakeContext> Bake);
