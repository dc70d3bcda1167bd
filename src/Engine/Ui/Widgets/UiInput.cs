/*
 * Keeps the edited text apart from the label that displays it. While focused, Update takes editing
 * keys, then typed text, then the composition from Input. Changes to the text go through Edit,
 * which stores text and caret together, and Show rebuilds the label, caret and underline from the
 * fields. IsFocused starts and stops the platform's text input, and disabling the component gives
 * up the focus. Label must be set before Awake.
 */
namespace CinderMarch.Engine.Ui.Widgets;

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;

/// <summary>
/// A one-line text field. A click gives it the keyboard; Enter or a click elsewhere takes it away. What an input method is
/// still composing is shown underlined at the caret.
/// </summary>
public sealed class UiInput : Component, IPressHandler
{
    const float BlinkSeconds = 0.53f;
    const float PlaceholderAlpha = 0.45f;
    const int CaretWidth = 2;

    string _text = "";
    string _composition = "";
    /// <summary>
    /// An index into _text in UTF-16 units, from 0 to its length, whereas MaxLength counts text
    /// elements.
    /// </summary>
    int _caret;
    /// <summary>
    /// Real time of the last edit, caret move or focus change; blinking counts from here, so the
    /// caret shows at once.
    /// </summary>
    float _editedAt;
    UiSprite? _caretMark;
    UiSprite? _underline;

    public event Action? Changed;

    /// <summary>Told when typing or pasting went past <see cref="MaxLength"/> and the rest was left out.</summary>
    public event Action? Overflowed;

    /// <summary>Takes the keyboard whenever it comes into view, for a field that is the whole point of its window.</summary>
    public bool FocusOnShow { get; set; }

    public UiLabel Label { get; set; } = null!;

    /// <summary>The most characters, as a reader counts them; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Shown faintly while the field is empty and not being edited.</summary>
    public string Placeholder { get; set; } = "";

    [AllowNull]
    public string Value
    {
        get => _text;
        set
        {
            string accepted = Accept(value ?? "", MaxLength);
            Edit(accepted, accepted.Length);
        }
    }

    public bool IsFocused
    {
        get;
        set
        {
            // Update and OnDisable clear the focus without checking it first, so an unchanged
            // value must not stop text input again.
            if (field == value)
                return;
            (field, _composition, _caret, _editedAt) = (value, "", _text.Length, Clock.RealNow);
            if (value)
            {
                var area = Label.WorldBounds;
                App.Platform.StartTextInput(Rect.FromCorners(UiRoot.WorldToScreen(area.Min), UiRoot.WorldToScreen(area.Max)));
            }
            else
                App.Platform.StopTextInput();
            Show();
        }
    }

    /// <summary>
    /// Start of the text element before the caret, or 0 if there is none: in "ab" with the caret at
    /// 2, the stops are 0 and 1, which gives 1.
    /// </summary>
    int PreviousStop => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(stop => stop < _caret);

    /// <summary>
    /// At the end of the text the element length is 0, so Delete and Right leave everything as it
    /// is.
    /// </summary>
    int NextStop => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    public void OnPress(bool pressed)
    {
        if (!pressed || !Enabled)
            return;
        // Focus comes first because it swaps a placeholder for the real text, which the caret
        // stops below are measured on.
        IsFocused = true;
        float x = UiPointer.PositionIn(Label.Transform).X - Label.TextBounds.X;
        Edit(_text, StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(Distance));

        float Distance(int stop) => Math.Abs(Label.Layout.CaretOffset(stop) - x);
    }

    protected override void Awake()
    {
        Object.GetOrAdd<UiHitArea>();
        Label.Markup = false;
        Label.Add(_caretMark = Layout.Solid(Label.Color).Named("Caret"), _underline = Layout.Solid(Label.Color).Named("Underline"));
        Show();
    }

    protected override void OnEnable()
    {
        if (FocusOnShow)
            IsFocused = true;
    }

    protected override void OnDisable() => IsFocused = false;

    protected override void Update()
    {
        if (Input.PointerPressed && UiPointer.Hovered?.Object != Object)
            IsFocused = false;
        if (!IsFocused)
            return;

        if (!UiPointer.IgnoreKeys)
        {
            // While an input method composes, the editing keys are its own.
            for (int i = 0; i < Input.PressedKeys.Count && _composition == ""; i++)
                Handle(Input.PressedKeys[i]);
            Insert(Input.TypedText);
            _composition = Input.Composition;
        }
        Show();
    }

    void Handle(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Edit(_text[..PreviousStop] + _text[_caret..], PreviousStop); break;
            case Key.Delete: Edit(_text[.._caret] + _text[NextStop..], _caret); break;
            case Key.Left: Edit(_text, PreviousStop); break;
            case Key.Right: Edit(_text, NextStop); break;
            case Key.Home: Edit(_text, 0); break;
            case Key.End: Edit(_text, _text.Length); break;
            case Key.Paste: Insert(App.Platform.Clipboard); break;
            case Key.Enter: IsFocused = false; break;
        }
    }

    void Insert(string typed)
    {
        if (typed == "")
            return;
        // The tail keeps its place and the head gets the room left. With MaxLength 5, "abcd" and
        // the caret at 2, typing "xyz" leaves room 3, so "abxyz" is cut to "abx" and the result is
        // "abxcd". Typed text is counted joined to what precedes it, since a combining mark adds
        // no element. No room needs its own case, as Accept reads 0 as no limit.
        string tail = _text[_caret..];
        int room = MaxLength - new StringInfo(tail).LengthInTextElements;
        string wanted = _text[.._caret] + typed;
        string head = MaxLength > 0 && room <= 0 ? "" : Accept(wanted, MaxLength > 0 ? room : 0);
        if (head.Length < Accept(wanted, 0).Length)
            Overflowed?.Invoke();
        Edit(head + tail, head.Length);
    }

    /// <summary>
    /// Drops control characters, line breaks among them, and cuts only between text elements; a
    /// limit of 0 means none.
    /// </summary>
    static string Accept(string typed, int limit)
    {
        var printable = new StringInfo(string.Concat(typed.Where(c => !char.IsControl(c))));
        return limit > 0 && printable.LengthInTextElements > limit
            ? printable.SubstringByTextElements(0, limit) : printable.String;
    }

    void Edit(string edited, int newCaret)
    {
        // Compared before _text is overwritten, so that a mere caret move does not raise Changed.
        bool differs = edited != _text;
        (_text, _caret, _editedAt) = (edited, newCaret, Clock.RealNow);
        Show();
        if (differs)
            Changed?.Invoke();
    }

    void Show()
    {
        bool hints = _text == "" && !IsFocused;
        // The composition goes into the label only; _text stays untouched until the input method
        // delivers typed text.
        Label.Text = hints ? Placeholder : _composition == "" ? _text : _text.Insert(_caret, _composition);
        Label.Alpha = hints ? PlaceholderAlpha : 1;
        // Value or IsFocused may be set before Awake has made the marks; then just the label is
        // updated.
        if (_caretMark == null || _underline == null)
            return;

        var line = Label.TextBounds;
        // In visual order: in a right-to-left word the caret moves leftwards as the player types.
        float start = line.X + Label.Layout.CaretOffset(_caret);
        float end = line.X + Label.Layout.CaretOffset(_caret + _composition.Length);
        // Visible for the first 0.53 of every 1.06 seconds since the last edit.
        _caretMark.Object.Active = IsFocused && (Clock.RealNow - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        _caretMark.Size(CaretWidth, Label.Layout.Size).At(end + CaretWidth / 2f, line.Center.Y);
        _underline.Object.Active = _composition != "";
        _underline.Size((int)Math.Abs(end - start), CaretWidth).At((start + end) / 2, line.Y);
    }
}
