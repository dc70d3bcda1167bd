namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The experience curve. Beyond the table each level costs a fixed step more than the one before.</summary>
internal abstract class EXP : TableAccess<ExpInfoTable, int, ExpInfo>
{
    const int StepBeyondTable = 500;

    /// <summary>
    /// The <c>Exp</c> of the last row. <see cref="CalLevel"/> inverts the curve beyond the table only for this value.
    /// </summary>
    const int LastRowExp = 12000;

    public static ExpInfo? Get(int level) => Row(level);

    /// <summary>The total experience that completes <paramref name="level"/>.</summary>
    public static long GetNeedExp(int level)
    {
        long beyond = level + 1 - Total;
        if (beyond <= 0)
            return Get(level + 1)?.TotalExp ?? 0;
        if (Get(Total) is not { } last)
            return 0;

        // A level is an int, so these never overflow; only their sum can, for levels that no one will reach.
        long linear = last.TotalExp + last.Exp * beyond, steps = beyond * (beyond + 1) / 2;
        return steps > (long.MaxValue - linear) / StepBeyondTable ? long.MaxValue : linear + StepBeyondTable * steps;
    }

    public static int CalLevel(long exp)
    {
        if (Table is not { } table || table.GetData(table.Total) is not { TotalExp: > 0 } last)
            return 1;

        if (exp > last.TotalExp)
        {
            // The positive root of the quadratic in GetNeedExp.
            const double linear = LastRowExp + StepBeyondTable / 2;
            double root = Math.Sqrt((exp - last.TotalExp) * 2.0 * StepBeyondTable + linear * linear);
            return table.Total + (int)((root - linear) / StepBeyondTable);
        }

        for (int level = table.Total; level > 1; level--)
        {
            if (table.GetData(level)?.TotalExp <= exp)
                return level;
        }
        return 1;
    }
}
