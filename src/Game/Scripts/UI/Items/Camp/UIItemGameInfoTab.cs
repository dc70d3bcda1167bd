namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The caption of a tab of the story and help screen.</summary>
internal sealed partial class UIItemGameInfoTab : UIBaseItem
{
    public UiLabel Name = null!;

    public eTutorialType TutorialType { get; private set; }

    public void Set(string name) => Name.Text = name;

    public void Set(eTutorialType type)
    {
        TutorialType = type;
        Set(STRING.Get(TextKeys.TutorialTitle(type)));
    }
}
