namespace CinderMarch.ContentBuilder.Figures;

using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.Engine.Sprites;

/// <summary>
/// The pictures of one textured part, such as every armour. Each lays its limbs out the same way, so that the game can
/// change the picture by changing one rectangle.
/// </summary>
sealed class Sheet
{
    /// <param name="Frame">What the limb covers in any of the pictures, in pixels from its pivot.</param>
    /// <param name="Place">Where that frame lies in a picture.</param>
    public sealed record Slot(PixelRect Frame, PixelRect Place);

    const int WidthStep = 16;

    /// <param name="room">Clear pixels round each limb, beside those of its own picture.</param>
    public Sheet(IReadOnlyList<Limb> limbs, int room)
    {
        var frames = limbs.GroupBy(limb => limb.Name)
            .Select(same => (Name: same.Key, Frame: Union([.. same.Select(limb => limb.Area)])))
            .OrderByDescending(entry => entry.Frame.Height).ToArray();
        var narrowest = frames.Max(entry => entry.Frame.Width);
        (Slots, Width, Height) = Enumerable.Range(0, frames.Sum(entry => entry.Frame.Width) / WidthStep + 1)
            .Select(step => Arrange(frames, narrowest + 2 * room + step * WidthStep, room))
            .MinBy(layout => layout.Width * layout.Height + Math.Abs(layout.Width - layout.Height) * WidthStep);

        foreach (var picture in limbs.GroupBy(limb => limb.Picture))
            Pictures[picture.Key] = Compose(picture);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>By the limb's name.</summary>
    public Dictionary<string, Slot> Slots { get; }

    public OrderedDictionary<string, Raster> Pictures { get; } = [];

    static (Dictionary<string, Slot> Slots, int Width, int Height) Arrange(
        (string Name, PixelRect Frame)[] frames, int width, int room)
    {
        var page = new Skyline(width, int.MaxValue);
        var slots = new Dictionary<string, Slot>();
        foreach (var (name, frame) in frames)
        {
            var (x, y) = page.Place(frame.Width + 2 * room, frame.Height + 2 * room)!.Value;
            slots[name] = new Slot(frame, frame with { X = x + room, Y = y + room });
        }

        return (slots, page.UsedWidth, page.UsedHeight);
    }

    Raster Compose(IEnumerable<Limb> limbs)
    {
        var picture = new Raster(Width, Height);
        foreach (var limb in limbs)
        {
            var (frame, place) = Slots[limb.Name];
            picture.Paste(limb.Raster, place.X + limb.Area.X - frame.X, place.Y + limb.Area.Y - frame.Y, extrude: 0);
        }

        return picture;
    }

    static PixelRect Union(PixelRect[] areas)
    {
        var (left, top) = (areas.Min(area => area.X), areas.Min(area => area.Y));
        var (right, bottom) = (areas.Max(area => area.X + area.Width), areas.Max(area => area.Y + area.Height));
        return new PixelRect(left, top, right - left, bottom - top);
    }
}
