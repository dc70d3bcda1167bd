namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.MessageHelper;

/// <summary>The message box. Every way of closing it but an OK button answers Cancel, and only one answer is given.</summary>
internal sealed partial class UIWindowMessage : UIWindow
{
    public delegate void CallbackDelegate(eMessageResultType result);

    public UiLabel Text = null!;
    public UiButton OKBtn = null!;
    public UiButton CancelBtn = null!;

    // The pair of the layouts with two buttons.
    public UiButton OKBtn2 = null!;
    public UiButton CancelBtn2 = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    CallbackDelegate? Callback;
    bool isInit;
#pragma warning restore IDE1006

    public void ShowMsg(eMessageType type, string msg, CallbackDelegate? callback)
    {
        // A label that has never held a text may only now take the width to wrap at.
        if (!isInit)
        {
            isInit = true;
            SetText(msg);
        }
        SetText(msg);
        Callback = callback;
        UpdateBtn(type);
        Show();
    }

    public void OnOK() => Answer(eMessageResultType.OK);

    public void OnCancel() => Close();

    public override void Close() => Answer(eMessageResultType.Cancel);

    public void UpdateBtn(eMessageType type)
    {
        foreach (var button in (ReadOnlySpan<UiButton>)[OKBtn, CancelBtn, OKBtn2, CancelBtn2])
            Util.SetActive(button, false);

        switch (type)
        {
            case eMessageType.OK: EnableBtn(OKBtn, STRING.Get("text_ui_msg_btn_ok")); break;
            case eMessageType.Cancel: EnableBtn(CancelBtn, STRING.Get("text_ui_msg_btn_cancel")); break;
            case eMessageType.OKCancel: EnablePair("text_ui_msg_btn_ok", "text_ui_msg_btn_cancel"); break;
            case eMessageType.Review: EnablePair("text_ui_msg_btn_review", "text_ui_msg_btn_review_next"); break;
            case eMessageType.VersionUpdate: EnablePair("text_ui_msg_btn_update", "text_ui_msg_btn_cancel"); break;
        }
        Util.RepositionAllTable(this, nextUpdate: true);
    }

    public void EnableBtn(UiButton? button, string text)
    {
        Util.SetActive(button, true);
        button?.Object.GetInChildren<UiLabel>()?.Text = text;
    }

    void SetText(string msg) => Text?.Text = Util.WrapText(Text, msg, Text.Width, 0, false)[0];

    void EnablePair(string okKey, string cancelKey)
    {
        EnableBtn(OKBtn2, STRING.Get(okKey));
        EnableBtn(CancelBtn2, STRING.Get(cancelKey));
    }

    void Answer(eMessageResultType result)
    {
        // Taken first, so that the callback can show the next message.
        (var callback, Callback) = (Callback, null);
        base.Close();
        callback?.Invoke(result);
    }
}
