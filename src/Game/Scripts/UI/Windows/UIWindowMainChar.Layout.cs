/*
 * Builds character creation and hands the window the widgets it works with: the node for the
 * models, the name field, the name plate and the gender toggles. The helmet buttons are made blank
 * and are not stored here; the window collects them from its children in Show and gives each its
 * helmet. Sizes derive from FormWidth, so the right-hand side follows the width of the preview.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items;
using static CinderMarch.Engine.Ui.Layout;

// Character creation: the preview in its alcove on the left, the choices on the right.
partial class UIWindowMainChar
{
    const int PreviewWidth = 440;
    /// <summary>
    /// What the preview leaves of the screen, less a gap of 24. The reset button starts at the same
    /// offset, PreviewWidth + 24.
    /// </summary>
    const int FormWidth = Theme.ScreenWidth - PreviewWidth - 24;
    const int HelmetsPerRow = 6;
    const int LongestName = 16;
    /// <summary>
    /// Both gender toggles carry this number, which makes them one group.
    /// </summary>
    const int GenderGroup = 41;

    /// <summary>Virtual pixels to a unit of the preview models.</summary>
    const float PreviewZoom = 150;

    [Prefab("UI/Windows/UIWindowMainChar")]
    static void Build(SceneObject root)
    {
        var window = root.Window<UIWindowMainChar>(WindowDepth.Screen);
        window.Add(
            UIWindowIntroMain.Backdrop(brightness: 0.5f),
            Theme.Window("text_create_title", 1200, 640, onClose: null,
                Preview(window).At(Pivot.TopLeft),
                Column(6,
                    Heading("text_create_name"),
                    NameField(window),
                    Space(0, 0),
                    GenderRow(window),
                    Heading("text_create_helmet"),
                    Helmets()).At(Pivot.TopRight),
                Theme.Button("text_create_reset", window.OnReset, Tone.Iron, 220, 64, "icon_reset")
                    .At(Pivot.BottomLeft, PreviewWidth + 24),
                Theme.Button("text_intro_start", window.OnStartGame, Tone.Ember, FormWidth - 232, 76, "icon_battle")
                    .At(Pivot.BottomRight, 0, -4)));
    }

    static UiWidget Preview(UIWindowMainChar window)
    {
        const int Height = Theme.ScreenHeight - 22;
        // Moves the stage's origin from the centre of the box to its lower edge, so the models are
        // placed from the bottom up.
        var stage = Stage().Scaled(PreviewZoom).At(0, -Height / 2f);
        // LoadPreviews parents the models to this node and looks for the FlipSorter on the same
        // object, so both must stay together.
        window.AvatarNode = stage.With<FlipSorter>().Transform;

        // Two layers: the alcove and the models are clipped 5 pixels inside the box, while the rim
        // and the name plate lie in a second panel that the clipping does not touch.
        return Box(PreviewWidth, Height).Add(
            Panel(Theme.Illustration("alcove", 600, 626).At(0, -46), stage).Stretch(5).Clipped(),
            Panel(
                Theme.Art("rim").Stretch(),
                Theme.Art("corners").Stretch(-2),
                Theme.Plate(340, 54).At(Pivot.Bottom, 0, -24).Add(
                    window.Name = Theme.Text(null, Theme.Heading, 300, 34).Plain().OneLine().At(0, 2))).Stretch());
    }

    static UiLabel Heading(string key) => Theme.Text(key, Theme.Heading, FormWidth - 8, 34).Aligned(Align.Start);

    static UiSprite NameField(UIWindowMainChar window)
    {
        // The text begins at 64, after the quill, and is 84 narrower than the form, which leaves
        // 20 at the right.
        var text = Theme.Text(null, Theme.Sized(Theme.Name, 24), FormWidth - 84, 56).Aligned(Align.Start);
        window.InputName = TextField(text, LongestName).At(Pivot.Left, 64);
        window.InputName.Changed += window.OnInputName;
        window.InputName.Overflowed += window.OnNameTooLong;
        window.InputName.FocusOnShow = true;
        return Theme.Art("well_framed").Size(FormWidth, 60)
            .Add(Theme.Icon("icon_quill", 38).At(Pivot.Left, 16), window.InputName);
    }

    static UiTable GenderRow(UIWindowMainChar window)
    {
        // The order must follow eGenderType, since the window turns a toggle's index into the
        // gender and back.
        window.Genders = [Gender("text_create_male", "icon_male"), Gender("text_create_female", "icon_female")];
        return Row(12, window.Genders[0], window.Genders[1]);

        // Two halves and the gap of 12 add up to the form's width.
        UIButtonToggle Gender(string key, string icon) =>
            Theme.Choice<UIButtonToggle>(GenderGroup, window.OnGender, (FormWidth - 12) / 2, 58,
                Row(10, Theme.Icon(icon, 34), Label("", Theme.Sized(Theme.Name, 22)).MaxWidth(230).Localized(key)));
    }

    static UiSprite Helmets()
    {
        // Two rows of six at most: 8 helmets give 8 buttons, 15 give 12.
        int count = Math.Min(ITEM.GetIdAll(eItemEquipType.Helmet).Count, 2 * HelmetsPerRow);
        Component[] buttons = [.. Enumerable.Range(0, count).Select(_ => UIItemMainCharHead.Helmet())];
        return Theme.Well(FormWidth, 2 * UIItemMainCharHead.Cell + 20)
            .Add(Grid(UIItemMainCharHead.Cell, UIItemMainCharHead.Cell, HelmetsPerRow, buttons));
    }
}
