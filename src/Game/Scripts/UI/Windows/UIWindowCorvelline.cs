namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;

/// <summary>Four cards, each of which opens a page of the store.</summary>
internal sealed partial class UIWindowCorvelline : UIWindow
{
    public string AOS_APP_ID_T5KM = "";
    public string IOS_APP_ID_T5KM = "";
    public string AOS_APP_ID_T5KN = "";
    public string IOS_APP_ID_T5KN = "";
    public string AOS_APP_ID_MOORVANTEL = "";
    public string IOS_APP_ID_MOORVANTEL = "";
    public string AOS_APP_ID_PERUSTAN = "";
    public string IOS_APP_ID_PERUSTAN = "";

    /// <summary>Says what a click on a picture does, or, in a build that no store sells, that there is no page to open.</summary>
    public UiLabel Hint = null!;

    public string AppID_T5KM => AOS_APP_ID_T5KM;

    public string AppID_T5KN => AOS_APP_ID_T5KN;

    public string AppID_MOORVANTEL => AOS_APP_ID_MOORVANTEL;

    public string AppID_PERUSTAN => AOS_APP_ID_PERUSTAN;

    protected override void OnShow()
    {
        base.OnShow();
        Hint.Text = STRING.Get(StoreHelper.HasStorePage ? "text_promo_hint" : "text_promo_no_store");
    }

    public static void Open(string id) => StoreHelper.OpenPage(id);

    public void OnT5KM() => Open(AppID_T5KM);

    public void OnT5KN() => Open(AppID_T5KN);

    public void OnMoorvantel() => Open(AppID_MOORVANTEL);

    public void OnPerustan() => Open(AppID_PERUSTAN);
}
