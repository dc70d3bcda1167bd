namespace CinderMarch.ContentBuilder.Frame;

/// <summary>One kind of content, such as sprites or tables.</summary>
interface IBuildStep
{
    /// <summary>
    /// The files and folders of code that decide what this step writes, from the project's root.
    /// A change to them bakes the step again; a change anywhere else in the engine or the builder does not.
    /// </summary>
    IEnumerable<string> Code { get; }

    /// <summary>Lists the work without doing any. It runs on every build, so it only looks at file names.</summary>
    IEnumerable<BakeJob> Plan(ContentTree tree);
}
