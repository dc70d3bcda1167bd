namespace CinderMarch;

/// <summary>A line of text that shows and fades by itself.</summary>
public static class NOTICE
{
    public static bool IsShow => UIWindowManager.IsShow<UIWindowNotice>();

    public static void Show(string text) => UIWindowManager.Find<UIWindowNotice>()?.Show(text);
}
