namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts.User.Facade;

/// <summary>Keeps the label on this object at the player's Brightsilver.</summary>
internal sealed class UIPurseLabel : Component
{
    UiLabel Label => field ??= Object.Get<UiLabel>()!;

    protected override void LateUpdate() => Label.SetNumber(STRING.Culture, "{0:N0}", USER.Data.GetBS());
}
