namespace CinderMarch.framework.UI.Window;

using CinderMarch.Engine.Scene;

/// <summary>A window that game logic drives through one static instance.</summary>
public class SingletoneWindow<T> : UIWindow where T : SingletoneWindow<T>
{
    /// <summary>Null before the window is made, and again once it is destroyed.</summary>
    public static T? This { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Makes the window, hidden, unless it exists.</summary>
    public static void Create()
    {
        if (This != null)
            return;
        This = UIWindowManager.Find<T>();
        This?.SetActive(false);
    }

    public override void InitCreate()
    {
        base.InitCreate();
        Create();
    }
}
