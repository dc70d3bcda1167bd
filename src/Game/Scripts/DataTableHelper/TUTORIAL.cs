/*
 * Collects the manual paragraphs of one tutorial type in table order, as a new list that is empty
 * when none match.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The paragraphs of the field manual.</summary>
internal abstract class TUTORIAL : TableAccess<TutorialInfoTable, int, TutorialInfo>
{
    public static List<TutorialInfo> Get(eTutorialType tutorialType) => Rows.FindAll(row => row.TutorialType == tutorialType);
}
