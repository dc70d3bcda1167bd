/*
 * Holds an on/off state that a click flips while the component is enabled. Setting a different
 * value stores it and then raises Changed, so handlers already read the new state.
 */
namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;

/// <summary>A check box.</summary>
public sealed class UiToggle : Component, IClickHandler
{
    public event Action? Changed;

    /// <summary>The toggle whose change is being reported right now.</summary>
    public static UiToggle? Current { get; private set; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Report();
        }
    }

    public void OnClick()
    {
        if (Enabled)
            Value = !Value;
    }

    void Report()
    {
        // A handler may switch another toggle, whose report then nests inside this one; the outer
        // toggle is put back even if a handler throws.
        var outer = Current;
        Current = this;
        try
        {
            Changed?.Invoke();
        }
        finally
        {
            Current = outer;
        }
    }
}
