namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;

/// <param name="Desc">What the new level brings; may be empty.</param>
internal sealed record PopupLevelUpData(string? CharId, int Level, string? Desc) : IPopupData
{
    public CharInfo? CharData => CHAR.Get(CharId);
}
