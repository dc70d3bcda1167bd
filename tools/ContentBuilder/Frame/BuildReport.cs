namespace CinderMarch.ContentBuilder.Frame;

/// <param name="Baked">The names of the jobs that were not up to date.</param>
sealed record BuildReport(int JobCount, IReadOnlyList<string> Baked, IReadOnlyList<ContentError> Errors, TimeSpan Duration);
