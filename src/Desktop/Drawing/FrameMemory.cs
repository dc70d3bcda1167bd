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
    Vertex[] _vertices = [];
    int[] _indices = [];
    DrawBatch[] _batches = [];
    int _vertexCount;
    int _indexCount;
    int _batchCount;
    Color _background;
    int _blurredBatches;
    int _width;
    int _height;
    bool _known;

    public bool Differs(DrawList list)
    {
        if (!_known || _width != Screen.Width || _height != Screen.Height || _background != list.Background
            || _blurredBatches != list.BlurredBatches)
            return true;
        if (!list.Batches.SequenceEqual(_batches.AsSpan(0, _batchCount))
            || !list.Indices.SequenceEqual(_indices.AsSpan(0, _indexCount))
            || !MemoryMarshal.AsBytes(list.Vertices).SequenceEqual(MemoryMarshal.AsBytes(_vertices.AsSpan(0, _vertexCount))))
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
        _vertexCount = CopyInto(list.Vertices, ref _vertices, _vertexCount);
        _indexCount = CopyInto(list.Indices, ref _indices, _indexCount);
        _batchCount = CopyInto(list.Batches, ref _batches, _batchCount);
        (_background, _blurredBatches, _width, _height, _known) =
            (list.Background, list.BlurredBatches, Screen.Width, Screen.Height, true);
    }

    /// <summary>Lets go of the textures that the last frame named, and makes the next frame be painted.</summary>
    public void Forget()
    {
        Array.Clear(_batches);
        _batchCount = 0;
        _known = false;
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
