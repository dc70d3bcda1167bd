namespace CinderMarch.Desktop.Screens;

using CinderMarch.framework.UI.Window;

/// <summary>
/// A screen that belongs to a local service, not to the game, so the window table does not list it.
/// It is made for one showing, joins the popup stack, and is destroyed when it closes.
/// </summary>
abstract class ServiceWindow : UIWindow
{
    protected static T Create<T>() where T : ServiceWindow =>
        UIWindowManager.Inst.CreateWindow($"UI/Services/{typeof(T).Name}")!.Get<T>()!;

    protected override void OnClose()
    {
        base.OnClose();
        Object.Destroy();
    }
}
