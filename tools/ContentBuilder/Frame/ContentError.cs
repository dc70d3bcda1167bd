namespace CinderMarch.ContentBuilder.Frame;

/// <summary>A mistake in a source file. It prints in the form that MSBuild and editors recognise.</summary>
sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error CONTENT: {Message}";
}
