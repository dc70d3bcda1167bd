/*
 * Walks the tables column by column, so that whether a cell may be empty is settled once a column,
 * and passes each cell to FaultOf. FaultOf returns null for a sound cell or the words of a
 * complaint, which Run reports at the row's place. Rows with a wrong number of cells were dropped
 * when the table was read, so a column's index fits every row here.
 */
namespace CinderMarch.ContentBuilder.Tables;

using System.Globalization;
using System.Reflection;
using CinderMarch.Engine.Maths;
using CinderMarch.framework.Util;

/// <summary>
/// The game's reader takes a bad cell for zero. Here every cell must be exactly what its property's type asks for.
/// </summary>
static class CellCheck
{
    public static void Run(TableSet tables, Findings findings)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var table in tables.All)
        {
            foreach (var (index, column) in table.Columns.Index())
            {
                // The first column is the row's key and must be filled whatever its type; beyond
                // it, an empty cell is a fault in a string column declared non-nullable.
                var isRequired = index == 0
                    || column.PropertyType == typeof(string) && nullability.Create(column).ReadState == NullabilityState.NotNull;
                foreach (var row in table.Rows)
                {
                    if (FaultOf(row.Cells[index], column.PropertyType, isRequired) is { } fault)
                        findings.Error(row.Place, $"{column.Name}: {fault}");
                }
            }
        }
    }

    static string? FaultOf(string cell, Type type, bool isRequired)
    {
        if (cell.Length == 0)
            return isRequired ? "must not be empty" : null;

        // Each item of an array cell is checked as the element type and must be filled, so a
        // trailing separator is reported as an empty item. The first fault found stands for the
        // whole cell.
        if (type.GetElementType() is { } itemType)
        {
            return cell.Split(Extension.DataSeparator)
                .Select(item => item != item.Trim() ? $"'{item}' has blanks in it" : FaultOf(item, itemType, isRequired: true))
                .FirstOrDefault(fault => fault != null);
        }

        // Enum cells must match a member's name exactly, case included; a member's number as text
        // fails.
        var (isSound, expected) = type switch
        {
            { IsEnum: true } => (Enum.IsDefined(type, cell), $"a member of {type.Name}"),
            _ when type == typeof(int) => (int.TryParse(cell, CultureInfo.InvariantCulture, out _), "a whole number"),
            _ when type == typeof(float) => (IsNumber(cell), "a number"),
            _ when type == typeof(bool) => (bool.TryParse(cell, out _), "True or False"),
            _ when type == typeof(Vector2) => (IsTuple(cell, 2), "(x, y)"),
            _ when type == typeof(Vector3) => (IsTuple(cell, 3), "(x, y, z)"),
            _ when type == typeof(Rect) => (IsTuple(cell, 4), "(x, y, width, height)"),
            _ when type == typeof(Color) => (IsColor(cell), "#RRGGBB or #RRGGBBAA"),
            _ => (type == typeof(string), $"of a type that the build can check ({type.Name})"),
        };
        return isSound ? null : $"'{cell}' is not {expected}";
    }

    // No thousands separators: "1,5" is far more likely a mistake than fifteen.
    static bool IsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    /// <summary>
    /// Blanks after a comma pass, because the number style allows them: "(1, 2)" splits into "1"
    /// and " 2", and both parse.
    /// </summary>
    static bool IsTuple(string text, int count) =>
        text is ['(', .. var inner, ')'] && inner.Split(',') is var parts && parts.Length == count && parts.All(IsNumber);

    static bool IsColor(string text) =>
        text is ['#', .. var digits] && digits.Length is 6 or 8 && digits.All(char.IsAsciiHexDigit);
}
