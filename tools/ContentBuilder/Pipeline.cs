namespace CinderMarch.ContentBuilder;

using CinderMarch.ContentBuilder.Audio;
using CinderMarch.ContentBuilder.Figures;
using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Illustrations;
using CinderMarch.ContentBuilder.Sprites;
using CinderMarch.ContentBuilder.Tables;

/// <summary>Everything the content build does.</summary>
static class Pipeline
{
    /// <summary>The steps of one stage run side by side. A later stage may read what an earlier one baked.</summary>
    public static IBuildStep[][] Stages =>
    [
        [
            new SpriteStep(),
            new IllustrationStep(),
            new AudioStep(),
            new FigureStep(),
        ],
        [new FigureTableStep()],
        [new TableStep()],
    ];
}
