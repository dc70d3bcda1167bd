namespace CinderMarch.Resources.Theme;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.GameType;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>
/// The look that every screen shares: brass on iron, bone and gold lettering. The builders return sleeping widgets, to be sized
/// and placed by a layout. A <c>key</c> is a key of the string table; without one a label is left for code to fill.
/// </summary>
public static partial class Theme
{
    public const string Atlas = "UIGame";

    public static readonly Color Ink = Color.Hex(0x1B1418);
    public static readonly Color Night = Color.Hex(0x0C0812);
    public static readonly Color Bone = Color.Hex(0xF3E8CC);
    public static readonly Color Gold = Color.Hex(0xFFCD7D);
    public static readonly Color Ember = Color.Hex(0xFF8A30);
    public static readonly Color Muted = Color.Hex(0xB4BED2);
    public static readonly Color Good = Color.Hex(0x9BE060);
    public static readonly Color Bad = Color.Hex(0xFF7A62);

    /// <summary>Writing on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x3E2A1E);

    static readonly (Color Top, Color Bottom) _goldLeaf = (Color.Hex(0xFFF6DC), Color.Hex(0xE8AE4E));

    public static readonly TextStyle Title = new(FontFace.Serif, 32)
    { Gradient = _goldLeaf, Outline = 3, Shadow = 3, Tracking = 0.03f };
    public static readonly TextStyle Heading = new(FontFace.Serif, 22) { Gradient = _goldLeaf, Outline = 2.2f, Shadow = 1.5f };
    public static readonly TextStyle Name = new(FontFace.Serif, 19) { Color = Bone, Outline = 2, Shadow = 1 };
    public static readonly TextStyle Value = new(FontFace.Serif, 20) { Outline = 2 };
    public static readonly TextStyle Caption = new(FontFace.Serif, 15) { Color = Bone, Outline = 1.6f, LineHeight = 1.1f };
    public static readonly TextStyle Body = new(FontFace.Sans, 18) { Color = Bone, Outline = 1.2f };
    public static readonly TextStyle Small = new(FontFace.Sans, 14) { Color = Muted, Outline = 1.2f };
    public static readonly TextStyle Script = new(FontFace.Sans, 18) { Color = Sepia };
    public static readonly TextStyle ScriptHeading = new(FontFace.Serif, 22) { Color = Color.Hex(0x9C2C14) };

    public static UiSprite Art(string name) => Sprite(Atlas, name);

    public static UiSprite Icon(string name, int size = 40) => Art(name).Size(size, size);

    /// <summary>A label that wraps and shrinks into its box, whatever the language.</summary>
    public static UiLabel Text(string? key, TextStyle style, int width, int height)
    {
        var label = Label("", style).Size(width, height);
        return key == null ? label : label.Localized(key);
    }

    /// <summary>A picture from the illustration folder. Its texture is released with the widget.</summary>
    public static UiTexture Illustration(string name, int width, int height) =>
        Picture(null).Size(width, height)
            .Do(picture => picture.With<WidgetTextureUtil>().TextureFile = $"{GameUtil.GetIllustTexturePath()}/{name}");

    /// <summary>The part of a sprite's name that an enumeration value stands for.</summary>
    static string Suffix(Enum value) => value.ToString().ToLowerInvariant();
}
