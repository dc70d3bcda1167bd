namespace CinderMarch.Scripts.GameType;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>The extra depth with which <see cref="UISorter"/> keeps a panel's labels over its sprites.</summary>
internal static class AtlasDepthUtil
{
    const int LabelDepth = 5000;

    /// <summary>Extra depth by atlas name.</summary>
    public static Dictionary<string, int> Datas { get; } = [];

    public static bool IsInit { get; private set; }

    public static void Init() => IsInit = true;

    public static int GetDepth(string atlasName) => Datas.GetValueOrDefault(atlasName);

    public static int GetAddDepth(UiWidget? widget)
    {
        int own = widget?.Object.Get<UISorterUtil>()?.AddDepth ?? 0;
        return widget switch
        {
            UiLabel => own + LabelDepth,
            UiSprite { Atlas: { } atlas } => own + GetDepth(atlas.Name),
            _ => 0,
        };
    }

    [ResetsStatics]
    static void ResetStatics() => IsInit = false;
}
