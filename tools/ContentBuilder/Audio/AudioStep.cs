/*
 * Plans one job for each .ogg file under audio/bgm and audio/sfx, which copies it to the same
 * kind's folder under Sounds. ReadChecked runs inside the job, not while planning, and a file that
 * it rejects is never written.
 */
namespace CinderMarch.ContentBuilder.Audio;

using CinderMarch.ContentBuilder.Frame;

/// <summary>Ships the rendered music and sounds, once it has seen that the game's decoder can open them.</summary>
sealed class AudioStep : IBuildStep
{
    static readonly string[] _kinds = ["bgm", "sfx"];

    public IEnumerable<string> Code => ["tools/ContentBuilder/Audio"];

    public IEnumerable<BakeJob> Plan(ContentTree tree) =>
        from kind in _kinds
        from file in tree.Files($"audio/{kind}", "*.ogg")
        let target = $"Sounds/{kind}/{Path.GetFileName(file)}"
        select new BakeJob(target, [file], context => context.Write(target, ReadChecked(file)));

    static byte[] ReadChecked(string file)
    {
        // The decoder reads from this array in memory, and the same array is returned, so the
        // bytes that ship are the ones that were checked.
        var bytes = File.ReadAllBytes(file);
        try
        {
            using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes));
            if (reader.TotalSamples == 0 || reader.Channels > 2)
                throw new ContentException(file, 1, "must hold mono or stereo sound");
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException)
        {
            throw new ContentException(file, 1, "is not an Ogg Vorbis file");
        }

        return bytes;
    }
}
