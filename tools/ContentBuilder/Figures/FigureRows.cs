/*
 * Turns a baked figure into the text rows that describe its nodes, attachment points, pictures and
 * clips. Of gathers them from the figure's skeleton, rig and texture, and each helper formats one
 * kind of row with cells parted by " | ". The record is saved as JSON by FigureStep and read back
 * by FigureTableStep, which adds the row numbers and headers.
 */
namespace CinderMarch.ContentBuilder.Figures;

using CinderMarch.ContentBuilder.Rigs;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using static System.FormattableString;

/// <summary>What the tables must say about one figure: rows as text, without the keys that the whole table deals out.</summary>
/// <param name="Clips">The cells of an AnimInfo row after its id.</param>
sealed record FigureRows(string[] Nodes, string[] Attachments, string[] Pictures, string Clips)
{
    const string HitTimeSuffix = "Time";

    /// <summary>
    /// Clips holds its cells in this order, and FigureTableStep builds the AnimInfo header from the
    /// same array, so the two stay in step. A name that ends in "Time" is read as a hit time, not
    /// as a clip.
    /// </summary>
    public static readonly string[] ClipColumns =
    [
        "Idle", "Walk", "Run", "Die", "Die2", "Atk", "AtkTime", "AtkRange", "AtkRangeTime", "Atk2", "Dmg", "Block",
        "Skl01", "Skl02", "DefenceStart", "DefenceStay", "DefenceEnd",
        "QTEIdle", "QTEAtk", "QTEDmg", "QTEBlock", "QTEBufStart", "QTEBufEnd",
    ];

    public static FigureRows Of(Figure figure) => new(
        [.. figure.Skeleton.UsedNodes.Where(node => IsListed(figure, node)).Select(node => NodeRow(figure, node))],
        [.. figure.Rig.Attachments.Select(entry => AttachmentRow(figure, entry.Key, entry.Value.Node, entry.Value.Point))],
        [.. figure.Pictures.Select(entry => PictureRow(figure, entry.Key, entry.Value))],
        string.Join(" | ", ClipColumns.Select(column => ClipCell(figure.Rig, column))));

    /// <summary>
    /// Nodes that only carry other joints, with no role, limb or attachment, get no row.
    /// </summary>
    static bool IsListed(Figure figure, RigNode node) =>
        node.Role != null || figure.SlotOf(node) != null || figure.Rig.Attachments.Values.Any(point => point.Node == node.Name);

    static string NodeRow(Figure figure, RigNode node)
    {
        var start = $"{figure.Id} | {figure.Skeleton.PathOf(node)} | {node.Role ?? "None"}";
        if (figure.SlotOf(node) is not { } slot)
            return $"{start} | None | false | (0, 0, 1, 1)";

        var sheet = figure.Sheets[node.Sheet];
        // A limb 30 pixels high that starts at y 10 on a sheet 100 high gets the y fraction (100 -
        // 10 - 30) / 100 = 0.6.
        var uv = Fractions(slot.Place, sheet.Width, sheet.Height);
        return $"{start} | {node.Sheet} | true | {Cell(uv.X, uv.Y, uv.Width, uv.Height)}";
    }

    static string AttachmentRow(Figure figure, string kind, string node, Vector2 point)
    {
        var place = ModelBaker.ToWorld(point);
        return $"{figure.Id} | {node} | {kind} | {Cell(place.X, place.Y, 0)}";
    }

    static string PictureRow(Figure figure, string name, PixelRect area)
    {
        var uv = Fractions(area, figure.Texture.Width, figure.Texture.Height);
        return $"{figure.Id} | {name} | {Cell(uv.X, uv.Y)} | {Cell(uv.XMax, uv.YMax)}";
    }

    /// <summary>
    /// "AtkTime" loses its suffix and gives the Hit of the clip "Atk", or 0 without one; "Atk"
    /// itself gives the clip's name, or an empty cell.
    /// </summary>
    static string ClipCell(Rig rig, string column) => column.EndsWith(HitTimeSuffix, StringComparison.Ordinal)
        ? Invariant($"{rig.Clips.GetValueOrDefault(column[..^HitTimeSuffix.Length])?.Hit ?? 0}")
        : rig.Clips.GetValueOrDefault(column)?.Name ?? "";

    /// <summary>
    /// The invariant culture keeps the decimal point a point, since a decimal comma would run into
    /// the commas between the numbers.
    /// </summary>
    static string Cell(params float[] numbers) => $"({string.Join(", ", numbers.Select(n => Invariant($"{n:0.######}")))})";

    // Texture coordinates count from the bottom, pixels from the top.
    static Rect Fractions(PixelRect area, float width, float height) =>
        new(area.X / width, (height - area.Y - area.Height) / height, area.Width / width, area.Height / height);
}
