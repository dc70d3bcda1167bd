namespace CinderMarch.Desktop.Drawing;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;

/// <summary>
/// What was last painted, so that a frame that would change no pixel, as behind a pause window, is not painted again.
/// Software renderers spend whole cores on a repaint.
/// </summary>
sealed class FrameMemory
{
    Vertex[] vertices = [];
    int[] indices = [];
    DrawBatch[] batches = [];
    int vertexCount;
    int indexCount;
    int batchCount;
    Color background;
    int blurredBatches;
    int width;
    int height;
    bool known;

    public bool Differs(DrawList list)
    {
        if (!known || width != Screen.Width || height != Screen.Height || background != list.Background
            || blurredBatches != list.BlurredBatches)
            return true;
        if (!list.Batches.SequenceEqual(batches.AsSpan(0, batchCount))
            || !list.Indices.SequenceEqual(indices.AsSpan(0, indexCount))
            || !MemoryMarshal.AsBytes(list.Vertices).SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount))))
            return true;

        // The same triangles still look different over a texture that has been written to or has left the device.
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            if (batch.Texture is { } texture && (texture.HasChanges || texture.DeviceCopy == null))
                return true;
        }

        return false;
    }

    public void Remember(DrawList list)
    {
        vertexCount = CopyInto(list.Vertices, ref vertices, vertexCount);
        indexCount = CopyInto(list.Indices, ref indices, indexCount);
        batchCount = CopyInto(list.Batches, ref batches, batchCount);
        (background, blurredBatches, width, height, known) =
            (list.Background, list.BlurredBatches, Screen.Width, Screen.Height, true);
    }

    /// <summary>Lets go of the textures that the last frame named, and makes the next frame be painted.</summary>
    public void Forget()
    {
        Array.Clear(batches);
        batchCount = 0;
        known = false;
    }

    static int CopyInto<T>(ReadOnlySpan<T> from, ref T[] into, int held)
    {
        if (into.Length < from.Length)
            into = new T[Math.Max(from.Length, into.Length * 2)];

        // Batches beyond the new end would keep textures from being collected.
        if (held > from.Length)
            Array.Clear(into, from.Length, held - from.Length);
        from.CopyTo(into);
        return from.Length;
    }
}
