namespace CinderMarch.Scripts.MessageHelper;

using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The one message box. A second message replaces the first, whose callback is then never called.</summary>
internal static class MESSAGE
{
    public static bool IsShow => UIWindowManager.IsShow<UIWindowMessage>();

    public static void Show(eMessageType type, string msg, UIWindowMessage.CallbackDelegate? callback = null) =>
        UIWindowManager.Find<UIWindowMessage>()?.ShowMsg(type, msg, callback);

    public static void ShowNotEnoughPrice(ePriceType priceType)
    {
        if (priceType == ePriceType.BS)
            Show(eMessageType.OK, STRING.Get("text_game_not_enough_bs"));
    }
}
