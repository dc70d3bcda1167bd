namespace CinderMarch.framework.Widget;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>A sprite that, when filled, always grows sideways: first its left border, then its middle, then its right.</summary>
internal sealed class UISpritePlus : UiSprite
{
    protected override FillMode ActiveFillMode => FillMode.Horizontal;
}
