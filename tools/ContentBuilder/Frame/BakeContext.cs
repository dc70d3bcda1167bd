namespace CinderMarch.ContentBuilder.Frame;

using System.Collections.Concurrent;
using System.Text;

/// <summary>What a running job writes and complains through. Safe to use from several threads.</summary>
sealed class BakeContext(ContentTree tree, string codeVersion)
{
    readonly ConcurrentBag<string> _outputs = [];
    readonly ConcurrentBag<ContentError> _errors = [];

    public ContentTree Tree => tree;

    /// <summary>Changes whenever the step's <see cref="IBuildStep.Code"/> does.</summary>
    public string CodeVersion => codeVersion;

    /// <summary>Full paths of the files written so far.</summary>
    public IEnumerable<string> Outputs => _outputs;

    public IEnumerable<ContentError> Errors => _errors;

    public bool Failed => !_errors.IsEmpty;

    /// <summary>Fails the build but lets the job go on, so that one run shows every mistake.</summary>
    public void Error(string file, int line, string message) => _errors.Add(new ContentError(file, line, message));

    /// <summary>
    /// Writes a file of the baked content. One that comes out the same keeps its date, so nothing copies it again.
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var file = tree.Baked(path);
        _outputs.Add(file);
        if (File.Exists(file) && content.SequenceEqual(File.ReadAllBytes(file)))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, content);
    }

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Runs the work and turns whatever it throws into an error, against <paramref name="file"/> if it names none.
    /// </summary>
    public void Guard(string file, Action work)
    {
        try
        {
            work();
        }
        catch (Exception thrown)
        {
            Record(file, thrown);
        }
    }

    void Record(string file, Exception thrown)
    {
        switch (thrown)
        {
            case AggregateException several:
                foreach (var inner in several.InnerExceptions)
                    Record(file, inner);
                break;
            case ContentException mistake:
                _errors.Add(mistake.Error);
                break;
            default:
                Error(file, 1, thrown.ToString());
                break;
        }
    }
}
