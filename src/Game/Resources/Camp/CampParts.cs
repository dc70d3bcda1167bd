namespace CinderMarch.Resources.Camp;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Theme.Theme;

/// <summary>The pieces that several of the camp's layouts are built from.</summary>
static class CampParts
{
    public const int CardButtonHeight = 50;

    const int CardsInView = 4;

    const float VacancyShadow = 0.22f;
    const float VacancyFading = 0.05f;
    const float RowVacancyShade = 0.8f;
    const float RowVacancyFading = 0.09f;

    /// <summary>Dusk over the scene of a unit that cannot serve yet.</summary>
    static readonly Color _lockedShade = Color.Hex(0x141622) with { A = 0.55f };

    /// <summary>A place for a picture that code will choose, whatever its proportions.</summary>
    public static UiSprite Slot(int width, int height) => Sprite(Theme.Atlas, null).Size(width, height).Fitted();

    /// <summary>A scene in a thin brass rim.</summary>
    public static UiSprite Scene(string backdrop, int width, int height, params Component?[] content) =>
        Art(backdrop).Size(width, height).Add(content).Add(Art("rim").Stretch(-4));

    /// <summary>
    /// The brass-rimmed scene of a unit's card, with its level and the button that describes it. The veil, hidden at
    /// first, darkens the scene of a unit that cannot serve yet while its level and its button stay clear.
    /// </summary>
    public static UiSprite Showcase(int width, int height, UiSprite figure, out UiLabel level, UiButton info, out UiWidget veil) =>
        Scene("backdrop_field", width, height, figure.Size(width + 16, height - 16).At(Pivot.Bottom, 0, 12),
                veil = Solid(_lockedShade).Stretch().Hidden())
            .Add(LevelPlate(out level).At(Pivot.TopLeft, 4, 4), info.At(Pivot.TopRight, 3, 3));

    public static UiSprite LevelPlate(out UiLabel level) =>
        Art("plate_small").Size(68, 30).Add(level = Text(null, Sized(Value, 16), 58, 24).At(0, 1));

    /// <summary>The count of a list, on the lower edge of the screen's frame.</summary>
    public static UiSprite Counter(out UiLabel count) =>
        Art("plate_small").Size(104, 32).At(Pivot.BottomRight, 20, -26)
            .Add(count = Text(null, Sized(Value, 16), 90, 26).At(0, 1));

    public static UiButton InfoButton(Action onClick) => RoundButton(Tone.Blue, 38, onClick, Icon("icon_info", 22));

    /// <summary>Stands where a button would, and says how things are.</summary>
    public static UiSprite Status(string key, string icon, Color color, int width, int height = CardButtonHeight - 6) =>
        Well(width, height).Add(Row(6,
            Icon(icon, 24),
            Label("", Sized(Name, 16) with { Color = color }).MaxWidth(width - 46).Localized(key)));

    /// <summary>A padlock over the condition that opens it.</summary>
    public static UiSprite LockNote(int width, int height, out UiLabel condition) =>
        Well(width, height).Add(
            Icon("icon_lock", 34).At(Pivot.Top, 0, 8),
            condition = Text(null, Sized(Name, 16) with { Color = Gold }, width - 16, height - 48).At(Pivot.Bottom, 0, 5));

    /// <summary>
    /// What an empty list shows: the list's sign set in a medallion that the forge's light still reaches, so that the
    /// empty well reads as waiting to be filled rather than as a screen that failed to load.
    /// </summary>
    public static UiWidget EmptyNote(string icon, string key) =>
        Box(520, 200).Hidden().Add(
            Art("glow").Size(260, 200).Tinted(Ember with { A = 0.22f }).At(Pivot.Top, 0, -48),
            Icon("disc_dark", 104).At(Pivot.Top).Add(
                Icon("ring", 104).Tinted(Gold with { A = 0.55f }),
                Icon(icon, 64).Faded(0.9f)),
            Divider(300).At(Pivot.Top, 0, 116),
            Text(key, Body with { Color = Muted }, 520, 72).At(Pivot.Bottom));

    /// <summary>
    /// The empty places of a short row of cards. Each shows the shadow of what will fill it, fainter the further it lies
    /// down the row; the first one shown also says how they fill.
    /// </summary>
    public static UiWidget[] Vacancies(int cardWidth, int cardHeight, int gap, string icon, string key) =>
    [
        .. Enumerable.Range(0, CardsInView).Select(place =>
            Art("frame_empty").Size(cardWidth - 4, cardHeight - 4).At(Pivot.TopLeft, 12 + place * (cardWidth + gap), 12).Add(
                Icon(icon, 84).Do(shadow => shadow.Grey = 1).Faded(VacancyShadow - place * VacancyFading).At(0, 50),
                Text(key, Sized(Small, 15), cardWidth - 40, 80).Faded(0.6f).At(0, -44))),
    ];

    /// <summary>
    /// The empty rows that follow the first entries of a short list, fading away down the well, so that a list that has
    /// only begun reads as the start of a longer one rather than as a well left bare.
    /// </summary>
    /// <param name="origin">Virtual pixels from the well's top left corner to the first row's.</param>
    public static UiWidget[] RowVacancies(int rowWidth, int rowHeight, int gap, int rows, int origin, string icon) =>
    [
        .. Enumerable.Range(0, rows).Select(place =>
            Strip(rowWidth, rowHeight).Faded(RowVacancyShade - place * RowVacancyFading)
                .At(Pivot.TopLeft, origin, origin + place * (rowHeight + gap)).Hidden().Add(
                    Icon("frame_common", rowHeight - 10).Do(frame => frame.Grey = 1).At(Pivot.Left, 6).Add(
                        Icon(icon, rowHeight - 24).Do(shadow => shadow.Grey = 1).Faded(0.7f)),
                    Art("divider").Size(rowWidth / 3, 4).Faded(0.5f).At(Pivot.Left, rowHeight + 14))),
    ];

    /// <summary>Makes the root of a pool item a list row of the given size.</summary>
    public static T ListRow<T>(this SceneObject root, int width, int height) where T : BaseLayoutItem, new() =>
        root.Add(new T { CheckerWidget = root.Widget(width, height) });
}
