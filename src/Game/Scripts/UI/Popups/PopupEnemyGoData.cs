namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;

/// <param name="CharId">The kind of enemy that charges.</param>
/// <param name="Duration">Seconds until it does.</param>
internal sealed record PopupEnemyGoData(string? CharId, float Duration) : IPopupData
{
    public CharInfo? CharData => CHAR.Get(CharId);
}
