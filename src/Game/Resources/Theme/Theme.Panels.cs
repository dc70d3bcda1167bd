namespace CinderMarch.Resources.Theme;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;

// Windows and the surfaces inside them.
public static partial class Theme
{
    /// <summary>The size of the inner area of a <see cref="Screen"/>.</summary>
    public const int ScreenWidth = 1144;

    /// <inheritdoc cref="ScreenWidth"/>
    public const int ScreenHeight = 556;

    const int WindowMargin = 28;
    const int WindowHeader = 56;
    const int RibbonHeight = 76;
    const int RibbonEnds = 250;
    const int RivetSpacing = 96;
    const int WellPadding = 8;
    const int ScrollBarWidth = 16;
    const int ScrollBarRoom = 22;

    // Controls along the foot of the screen stand on a console as wide as a 16:9 screen. On a wider one its capped ends
    // and the darker metal beyond them frame it, rather than leaving bare strips or a gap in the middle.
    const int CapOverhang = 6;
    static readonly Color _beyondConsole = Color.Hex(0x7C808C);
    const int ConsoleRivetSpacing = 80;

    /// <summary>Darkens what lies behind a window and keeps the pointer from it.</summary>
    public static UiWidget Dim(float shade = 0.5f) =>
        Solid(Night with { A = shade }).Stretch().Blocking();

    /// <summary>A window in the middle of the screen. The content's area is 56 narrower and 84 lower than the window.</summary>
    /// <param name="onClose">Without it the window has no close button.</param>
    public static UiWidget Dialog(string? titleKey, int width, int height, Action? onClose, params Component?[] content) =>
        Box().Stretch().Add(Dim(), Window(titleKey, width, height, onClose, content));

    /// <summary>A camp screen: the largest window, with the purse on its frame.</summary>
    public static UiWidget Screen(string? titleKey, Action onClose, params Component?[] content) =>
        Box().Stretch().Add(
            Dim(),
            Window(titleKey, ScreenWidth + 2 * WindowMargin, ScreenHeight + WindowHeader + WindowMargin, onClose, content)
                .Add(LivePurse().At(Pivot.TopRight, 70, -14)));

    /// <summary>The frame of <see cref="Dialog"/> alone, for a layout that brings its own backdrop.</summary>
    public static UiSprite Window(string? titleKey, int width, int height, Action? onClose, params Component?[] content) =>
        Art("window").Size(width, height).At(0, -16).Blocking().Do(frame => frame.Object.Add<UIEntrance>()).Add(
            Art("hammered").Tiled().Stretch(14, 14, 14, 18),
            Rivets(width, height),
            Box().Stretch(WindowMargin, WindowHeader, WindowMargin, WindowMargin).Add(content),
            titleKey == null ? null : Ribbon(titleKey, Math.Clamp(width - 150, 410, 590)).At(Pivot.Top, 0, -28),
            onClose == null ? null : IconButton("icon_close", onClose, Tone.Red).At(Pivot.TopRight, -6, -18));

    public static UiSprite Ribbon(string key, int width) => Ribbon(Label("", Title).Localized(key), width);

    public static UiSprite Ribbon(UiLabel title, int width) =>
        Art("ribbon_title").Size(width, RibbonHeight).Add(title.Size(width - RibbonEnds, 50).At(0, 4));

    /// <summary>The console in the middle of a bar along the foot of the screen; what stands on it is placed within it.</summary>
    public static UiWidget Console(int height) => Box(UiRoot.ReferenceWidth, height).Add(
        BeyondConsole(Pivot.Right, height),
        BeyondConsole(Pivot.Left, height),
        Art("panel_divider").At(Pivot.Left, -CapOverhang),
        Art("panel_divider").At(Pivot.Right, -CapOverhang));

    /// <summary>The darker metal past one end of the console, hammered and riveted like the console so that it reads as one piece.</summary>
    static UiSprite BeyondConsole(Pivot side, int height) =>
        Art("panel_bar").Size(UiRoot.ReferenceWidth, height).Tinted(_beyondConsole).At(side, UiRoot.ReferenceWidth).Add(
        [
            Art("hammered").Tiled().Stretch(0, 12, 0, 6).Tinted(_beyondConsole),
            .. Enumerable.Range(0, UiRoot.ReferenceWidth / ConsoleRivetSpacing).SelectMany(i => new[]
            {
                Art("rivet").At(Pivot.TopLeft, ConsoleRivetSpacing / 2 + i * ConsoleRivetSpacing, 24),
                Art("rivet").At(Pivot.BottomLeft, ConsoleRivetSpacing / 2 + i * ConsoleRivetSpacing, 14),
            }),
        ]);

    public static UiSprite Plate(int width, int height) => Art("plate").Size(width, height);

    public static UiSprite Card(int width, int height) => Art("card").Size(width, height);

    public static UiSprite Well(int width, int height) => Art("well").Size(width, height);

    public static UiSprite Parchment(int width, int height) => Art("parchment").Size(width, height);

    /// <summary>The ground of one row in a well.</summary>
    public static UiSprite Strip(int width, int height) => Art("row").Size(width, height);

    /// <summary>A dark band that fades at both ends, to carry a line of text over a scene.</summary>
    public static UiSprite Banner(int width, int height) => Art("banner").Size(width, height);

    public static UiSprite Divider(int width) => Art("divider").Size(width, 4).Add(Icon("stud", 14));

    public static UiSprite Frame(eItemGrade grade, int size) => Icon(FrameSprite(grade), size);

    public static string FrameSprite(eItemGrade grade) => grade switch
    {
        eItemGrade.Rare => "frame_rare",
        eItemGrade.Legendary => "frame_legendary",
        _ => "frame_common",
    };

    /// <summary>A scrolling view in a well. It is 16 smaller than the well each way, and 22 more beside the bar.</summary>
    /// <param name="backdrop">Drawn on the well beneath what scrolls, and still while it scrolls.</param>
    public static UiWidget List(Axis axis, int width, int height, Component content, Component? backdrop = null)
    {
        bool upright = axis == Axis.Vertical;
        int innerWidth = width - 2 * WellPadding;
        int innerHeight = height - 2 * WellPadding;
        var view = Scroll(axis, innerWidth - (upright ? ScrollBarRoom : 0), innerHeight - (upright ? 0 : ScrollBarRoom), content);

        string lie = upright ? "" : "_across";
        var track = Art("scroll_track" + lie)
            .Size(upright ? ScrollBarWidth : innerWidth, upright ? innerHeight : ScrollBarWidth)
            .At(upright ? Pivot.Right : Pivot.Bottom, upright ? WellPadding : 0, upright ? 0 : WellPadding);
        var bar = ScrollBar(track, Art("scroll_thumb" + lie), axis);
        bar.View = view.Object.GetAllInChildren<UiScrollView>(includeInactive: true)[0];

        return Well(width, height).Add(backdrop, view.At(Pivot.TopLeft, WellPadding, WellPadding), bar);
    }

    static UiWidget Rivets(int width, int height)
    {
        const int FromEdge = 20;
        var rivets = Box(width, height);
        foreach (float x in Spaced(width))
            rivets.Add(Art("rivet").At(x, FromEdge + 2 - height / 2f));
        foreach (float y in Spaced(height))
            rivets.Add(Art("rivet").At(FromEdge - width / 2f, y), Art("rivet").At(width / 2f - FromEdge, y));
        return rivets;

        static IEnumerable<float> Spaced(int length)
        {
            int gaps = Math.Max(2, length / RivetSpacing);
            return Enumerable.Range(1, gaps - 1).Select(i => MathF.Round(length * ((float)i / gaps - 0.5f)));
        }
    }
}
