namespace CinderMarch.Scripts.UI.Windows;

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

    public string AppID_T5KM => AOS_APP_ID_T5KM;

    public string AppID_T5KN => AOS_APP_ID_T5KN;

    public string AppID_MOORVANTEL => AOS_APP_ID_MOORVANTEL;

    public string AppID_PERUSTAN => AOS_APP_ID_PERUSTAN;

    public static void Open(string id) => StoreHelper.OpenPage(id);

    public void OnT5KM() => Open(AppID_T5KM);

    public void OnT5KN() => Open(AppID_T5KN);

    public void OnMoorvantel() => Open(AppID_MOORVANTEL);

    public void OnPerustan() => Open(AppID_PERUSTAN);
}
