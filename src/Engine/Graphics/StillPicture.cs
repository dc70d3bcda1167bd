namespace CinderMarch.Engine.Graphics;

/// <summary>
/// Decides, frame by frame, how a host draws the still batches of a draw list: straight onto the screen while they change,
/// composed once into a picture of their own when they have stood still for a frame, and from that picture afterwards. Their
/// live part, which changes every frame (see <see cref="DrawList.LiveArea"/>), does not count as a change.
/// </summary>
public sealed class StillPicture
{
    readonly DrawList _seen = new();
    (int Width, int Height) _size;
    bool _held;

    public enum Use
    {
        /// <summary>No still batches, or they changed: draw them as any others.</summary>
        Direct,

        /// <summary>Compose them into the picture, then draw the picture.</summary>
        Compose,

        /// <summary>Draw the picture composed earlier, and none of them.</summary>
        Reuse,
    }

    /// <summary>
    /// How to draw <paramref name="frame"/>'s still batches, at a screen of that size; <paramref name="changed"/> says that
    /// a texture they draw has been written to since the last frame.
    /// </summary>
    public Use Next(DrawList frame, int width, int height, bool changed)
    {
        if (frame.StillBatches == 0)
            return Use.Direct;

        bool same = !changed && (width, height) == _size && frame.StillMatches(_seen);
        if (!same)
        {
            _seen.CopyFrom(frame);
            (_held, _size) = (false, (width, height));
            return Use.Direct;
        }

        Use use = _held ? Use.Reuse : Use.Compose;
        _held = true;
        return use;
    }

    /// <summary>Lets go of the textures of the last frame seen, so that the next one is drawn straight.</summary>
    public void Forget()
    {
        _seen.Clear();
        _held = false;
    }
}
