namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Effects;

/// <summary>Answers every press of the pointer with the click effect and an optional hook.</summary>
internal sealed class InputManager : DontDestroy<InputManager>
{
    /// <summary>Called on every press, wherever it lands. Tutorial lessons wait on it.</summary>
    public static Action? OnClick { get; set; }

    /// <summary>A sequence that ends with the next press.</summary>
    public static IEnumerator<Wait> _WaitClick()
    {
        bool waiting = true;
        OnClick = () => waiting = false;
        while (waiting)
            yield return Wait.Frame;
        OnClick = null;
    }

    protected override void Update()
    {
        if (!Input.PointerPressed)
            return;
        SpriteAnimEffect.UIClick();
        OnClick?.Invoke();
    }

    [ResetsStatics]
    static void ResetStatics() => OnClick = null;
}
