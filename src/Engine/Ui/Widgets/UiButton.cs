namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Drawing;
using CinderMarch.Engine.Ui.Pointer;

/// <summary>
/// Makes the widget on its object answer the pointer. It glows under the pointer, sinks while held and turns grey while it
/// is not enabled; a disabled button reports nothing but still keeps the pointer from what lies behind it.
/// </summary>
public class UiButton : Component, IHoverHandler, IPressHandler, IClickHandler
{
    const float HoverGlow = 0.16f;
    const float GlowPerSecond = 1.6f;

    ButtonState _shown;
    bool _hovered;
    float _glow;

    // A press that the button refused, being disabled, is not taken up when the button comes back before the release:
    // a hold that was told it could not act must not act after all.
    bool _pressRefused;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, also when the button is disabled or hidden while it is held.</summary>
    public event Action? Released;

    public event Action<bool>? HoverChanged;

    public bool IsHeld { get; private set; }

    public ButtonState State =>
        !Enabled ? ButtonState.Disabled : IsHeld ? ButtonState.Pressed : _hovered ? ButtonState.Hover : ButtonState.Normal;

    // The colours multiply the button and everything on it.
    public Color NormalColor { get; set; } = Color.White;

    public Color HoverColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.86f, 0.86f, 0.86f);

    public Color DisabledColor { get; set; } = new(0.72f, 0.72f, 0.72f);

    // Sprites for the states, from the atlas of the sprite on the button's object; one left out falls back to the normal one.
    public string? NormalSprite { get; set; }

    public string? HoverSprite { get; set; }

    public string? PressedSprite { get; set; }

    public string? DisabledSprite { get; set; }

    /// <summary>Off for a button that keeps its normal look while disabled, such as the chosen tab.</summary>
    public bool ShowsDisabled { get; set; } = true;

    /// <summary>Off for a button that must not light up or sink, such as one that covers a whole scene.</summary>
    public bool ShowsPointer { get; set; } = true;

    /// <summary>What sinks while the button is held; the whole button when not set.</summary>
    public UiWidget? Content { get; set; }

    /// <summary>How far it sinks, in virtual pixels.</summary>
    public float Travel { get; set; } = 3;

    /// <summary>Takes on the look of a state; unless <paramref name="immediate"/>, the glow eases to it.</summary>
    public virtual void SetState(ButtonState state, bool immediate)
    {
        _shown = state;
        if (immediate)
            _glow = state == ButtonState.Hover ? HoverGlow : 0;

        if ((HoverSprite ?? PressedSprite ?? DisabledSprite) != null && Object.Get<UiSprite>() is { } sprite)
        {
            NormalSprite ??= sprite.SpriteName;
            sprite.SpriteName = state switch
            {
                ButtonState.Hover => HoverSprite,
                ButtonState.Pressed => PressedSprite,
                ButtonState.Disabled => DisabledSprite,
                _ => null,
            } ?? NormalSprite;
        }
    }

    public void OnHover(bool over)
    {
        _hovered = over;
        if (Enabled)
            HoverChanged?.Invoke(over);
    }

    public virtual void OnPress(bool pressed)
    {
        if (pressed)
            _pressRefused = !Enabled;
        if (pressed == IsHeld || (pressed && !Enabled))
            return;
        IsHeld = pressed;
        (pressed ? Pressed : Released)?.Invoke();
    }

    public virtual void OnClick()
    {
        bool refused = _pressRefused;
        _pressRefused = false;
        if (Enabled && !refused)
            Clicked?.Invoke();
    }

    protected override void Awake() => Object.GetOrAdd<UiHitArea>();

    /// <summary>Adds the button's look to what its widgets inherit.</summary>
    internal void Dress(ref UiLook look)
    {
        var state = State;
        if (state == ButtonState.Disabled ? !ShowsDisabled : !ShowsPointer)
            state = ButtonState.Normal;
        if (state != _shown)
            SetState(state, immediate: state != ButtonState.Hover && _shown != ButtonState.Hover);

        float step = GlowPerSecond * Clock.RealDelta;
        _glow += Math.Clamp((state == ButtonState.Hover ? HoverGlow : 0) - _glow, -step, step);
        look.Glow = Math.Max(look.Glow, _glow);
        look.Tint *= state switch
        {
            ButtonState.Hover => HoverColor,
            ButtonState.Pressed => PressedColor,
            ButtonState.Disabled => DisabledColor,
            _ => NormalColor,
        };
        if (state == ButtonState.Disabled)
            look.Grey = 1;
        if (state == ButtonState.Pressed)
            (look.Sinking, look.SinkDepth) = (Content ?? Object.Get<UiWidget>(), Travel);
    }
}
