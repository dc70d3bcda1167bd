namespace CinderMarch.Resources.Theme;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;

// Buttons, tabs and switches.
public static partial class Theme
{
    /// <summary>A button's sprite has its shadow below the face, so the face's middle lies this much higher.</summary>
    const int FaceLift = 2;

    const int FacePadding = 12;

    /// <summary>A menu button's caption may reach this close to its frame, for a long word on a small window.</summary>
    const int CaptionMargin = 4;
    const int IconGap = 8;
    const int KnobTravel = 20;

    public static UiButton Button(
        string? key, Action? onClick, Tone tone = Tone.Iron, int width = 180, int height = 56, string? icon = null)
    {
        var style = Sized(Name, Math.Clamp(height * 3 / 8, 15, 28));
        int room = width - 2 * FacePadding;
        if (icon == null)
            return Button(tone, width, height, onClick, Text(key, style, room, height - 14));

        int iconSize = Math.Min(height - 22, 52);
        var caption = Label("", style).MaxWidth(room - iconSize - IconGap);
        return Button(tone, width, height, onClick,
            Row(IconGap, Icon(icon, iconSize), key == null ? caption : caption.Localized(key)));
    }

    /// <summary>A blank face that carries the given content.</summary>
    public static UiButton Button(Tone tone, int width, int height, Action? onClick, params Component?[] content) =>
        Pressable($"btn_{Suffix(tone)}", "btn_off", width, height, onClick, content);

    public static UiButton RoundButton(Tone tone, int size, Action? onClick, params Component?[] content) =>
        Pressable($"round_{Suffix(tone)}", "round_off", size, size, onClick, content);

    public static UiButton IconButton(string icon, Action? onClick, Tone tone = Tone.Iron, int size = 56) =>
        Button(tone, size, size + 2 * FaceLift, onClick, Icon(icon, size * 5 / 8));

    /// <summary>An icon over a caption.</summary>
    public static UiButton MenuButton(
        string? key, string icon, Action? onClick, Tone tone = Tone.Iron, int w = 116, int h = 108) =>
        Button(tone, w, h, onClick,
            Icon(icon, Math.Min(h - 44, 84)).At(Pivot.Top, 0, 9),
            Text(key, Sized(Caption, Math.Clamp(w / 9, 15, 19)), w - 2 * CaptionMargin, 28).At(Pivot.Bottom, 0, h / 14));

    /// <summary>A caption, a coin and a price.</summary>
    public static UiButton PriceButton(
        string? key, out UiLabel price, Action? onClick, Tone tone = Tone.Iron, int w = 180, int h = 56)
    {
        // A coin, a gap and three digits: the rest is the caption's, which in German or Russian is a long word.
        const int PriceRoom = 70;
        const int Padding = 8;
        var caption = key == null ? null : Label("", Sized(Name, 17)).MaxWidth(w - 2 * Padding - PriceRoom).Localized(key);
        return Button(tone, w, h, onClick, Row(8, caption, Price(out price)));
    }

    public static UiLabel LabelOf(UiButton button) => button.Object.GetAllInChildren<UiLabel>(includeInactive: true)[0];

    /// <summary>Gives a button the sounds of the pointer reaching it and clicking it.</summary>
    public static UiButton Sounding(this UiButton button)
    {
        button.Object.Add<UIButtonSound>();
        return button;
    }

    /// <summary>Takes the click sound away, for a button whose handler plays its own.</summary>
    public static UiButton Quiet(this UiButton button)
    {
        button.Object.Get<UIButtonSound>()?.PlaysClick = false;
        return button;
    }

    /// <summary>A folder tab of a radio group. <paramref name="onSelect"/> runs after the toggle has changed.</summary>
    public static T Tab<T>(int group, Action onSelect, int width, int height, params Component?[] content)
        where T : UIButtonToggle, new() =>
        Radio<T>("tab", "tab_on", group, onSelect, Box(width, height - 6).At(0, -3).Add(content), width, height);

    /// <summary>Like <see cref="Tab"/>, but a plate that stands by itself.</summary>
    public static T Choice<T>(int group, Action onSelect, int width, int height, params Component?[] content)
        where T : UIButtonToggle, new() =>
        Radio<T>("choice", "choice_on", group, onSelect, Box(width, height).Add(content), width, height);

    /// <summary>A row with a caption and a switch; a click anywhere on it throws the switch.</summary>
    public static UIButtonToggle Switch(string key, Action onChange, string? icon = null, int width = 360)
    {
        const int Height = 56;
        const int SwitchRoom = 100;
        int indent = icon == null ? 16 : 58;
        var row = Strip(width, Height).Add(
            icon == null ? null : Icon(icon, 38).At(Pivot.Left, 12),
            Text(key, Name, width - indent - SwitchRoom, Height - 6).Aligned(Align.Start).At(Pivot.Left, indent));
        return Switch(row, onChange, inset: 12);
    }

    public static UIButtonToggle Switch(Action onChange) => Switch(Box(76, 36), onChange, inset: 0);

    /// <summary>A style at another size, with its outline in proportion.</summary>
    public static TextStyle Sized(TextStyle style, int size) =>
        style with { Size = size, Outline = style.Outline * size / style.Size };

    static UIButtonToggle Switch(UiWidget ground, Action onChange, int inset)
    {
        var on = Art("switch_on").At(Pivot.Right, inset).Add(Art("switch_knob").At(KnobTravel, 0));
        var off = Art("switch_off").At(Pivot.Right, inset).Add(Art("switch_knob").At(-KnobTravel, 0).Tinted(Muted));
        var button = ground.Add(on, off).Button(null).Sounding();
        button.Travel = 1;

        var toggle = button.With<UIButtonToggle>();
        toggle.activate.Add(on.Object);
        toggle.deactivate.Add(off.Object);
        toggle.OnAfterClick.Add(onChange);
        return toggle;
    }

    static T Radio<T>(string idle, string chosen, int group, Action onSelect, UiWidget content, int width, int height)
        where T : UIButtonToggle, new()
    {
        var lit = Art(chosen).Stretch().Hidden();
        var button = Art(idle).Size(width, height).Add(lit, content).Button(null).Sounding();
        (button.HoverSprite, button.ShowsDisabled, button.Content, button.Travel) = (idle + "_hover", false, content, 2);

        var toggle = button.With<T>();
        toggle.group = group;
        toggle.activate.Add(lit.Object);
        toggle.OnAfterClick.Add(onSelect);
        return toggle;
    }

    static UiButton Pressable(string sprite, string disabled, int width, int height, Action? onClick, Component?[] content)
    {
        var face = Box().Stretch(0, 0, 0, 2 * FaceLift).Add(content);
        var button = Art(sprite).Size(width, height).Add(face).Button(null).Sounding();
        (button.HoverSprite, button.PressedSprite, button.DisabledSprite) = (sprite + "_hover", sprite + "_down", disabled);
        (button.Content, button.PressedColor) = (face, Color.White);
        button.Clicked += onClick;
        return button;
    }
}
