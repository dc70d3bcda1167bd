/*
 * Switches the component lists beside the toggle, and the covering picture, whenever IsEnable is
 * assigned; the initial true is only stored, so nothing is switched before the first assignment.
 */
namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>Makes a toggle look unavailable: switches off its components and lays a picture over it.</summary>
internal sealed class UIToggleHelper : Component
{
    public UiWidget? DisableImage;

    public UiToggle Toggle => field ??= Object.Get<UiToggle>()!;

    public UiToggledComponents ToggleComp => field ??= Object.Get<UiToggledComponents>()!;

    public UiHitArea? Col => field ??= Object.Get<UiHitArea>();

    public bool IsEnable
    {
        get;
        set
        {
            // For true, the list that fits the toggle's present value goes on and the other off;
            // for false, both go off.
            Util.SetEnable(ToggleComp.Activate, value && Toggle.Value);
            Util.SetEnable(ToggleComp.Deactivate, value && !Toggle.Value);
            Util.SetActive(DisableImage, !value);
            field = value;
        }
    } = true;
}
