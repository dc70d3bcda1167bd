/*
 * Fills and animates the panel that hangs over a living unit. Create takes one from the pool and
 * SetDialog loads it from the unit, after which the Update methods refresh single parts. SetBattle
 * fades Main in, lets it linger and fades it out again. StatusEffect lies outside Main, so a
 * floating word can show while the gauge is hidden. RemovePool drops icons and running fades
 * before the panel is used for another unit.
 */
namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Dialog;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Items;

/// <summary>A unit's health, name, level and ailments. It shows while the unit trades blows.</summary>
public sealed partial class CharDialog : BaseDialog
{
    const float FadeTime = 0.2f;
    const float LingerTime = 5;
    internal const float TextFromY = 18;
    const float TextToY = 70;
    const float TextRiseTime = 0.5f;
    const float TextHoldTime = 1.2f;
    const float TextFadeOutTime = 0.5f;

    public UiWidget Main = null!;
    public UiWidget Gauge = null!;
    public UiLabel Lv = null!;
    public UiSprite LvBadge = null!;
    public UiLabel Name = null!;
    public UiSprite HPValue = null!;
    public UiSprite AccL = null!;
    public UiSprite AccR = null!;
    public UiTable StatusTable = null!;
    public UiLabel StatusEffect = null!;

    /// <summary>
    /// Keyed by ailment, so each has one icon at most and DelStatus can find it.
    /// </summary>
    public readonly Dictionary<eSkillType, UIItemStatus> Statuses = [];

    public BaseChar OwnerChar { get; private set; } = null!;

    /// <summary>Whether the name had room last frame; see <see cref="NameLabels"/>.</summary>
    internal bool NameClear;

    // Kept, because every blow starts a fade.
    Action LingerThenFade => field ??= () => DialogManager.Fade(Main, 1, 0, FadeTime, LingerTime);

    public static CharDialog? Create(BaseChar? owner)
    {
        // A panel is spawned only if IsAlive was true, which is why the next line may treat owner
        // as not null.
        var dialog = owner.IsAlive() ? DialogManager.Spawn<CharDialog>(owner.HeadPos) : null;
        dialog?.SetDialog(owner!);
        return dialog;
    }

    /// <summary>
    /// OwnerChar is set first because the Update methods read it. The last call goes to the base
    /// overload, which takes the transform and offset.
    /// </summary>
    public void SetDialog(BaseChar owner)
    {
        (OwnerChar, NameClear) = (owner, false);
        // A fence gets a gauge but neither name nor level.
        bool isSomeone = owner.CharType != eCharType.Fence;
        ResetStatus();
        UpdateSprite();
        UpdateHP();
        UpdateName(isSomeone);
        UpdateLv(isSomeone);
        SetDialog(owner.Trans, new Vector3(0, owner.Height, 0) + owner.Stance);
    }

    /// <summary>
    /// Sets every sprite for either side, since a reused panel still has the look of its last unit.
    /// </summary>
    public void UpdateSprite()
    {
        HPValue.SetSprite(Theme.Atlas, OwnerChar.IsAlly ? "UI_Gauge_S_Green" : "UI_Gauge_S_Red");
        LvBadge.SetSprite(Theme.Atlas, OwnerChar.IsAlly ? "badge_blue" : "badge_red");
        string ornament = OwnerChar.CharType == eCharType.Main ? "hp_acc_02" : "hp_acc_01";
        AccL.SetSprite(Theme.Atlas, ornament);
        AccR.SetSprite(Theme.Atlas, ornament);
    }

    public void UpdateHP() => HPValue.FillAmount = OwnerChar.HPRate;

    public void UpdateName(bool shown)
    {
        Util.SetActive(Name, shown);
        if (shown)
            (Name.Text, Name.Color) = (OwnerChar.CharName, OwnerChar.NameColor);
    }

    public void UpdateLv(bool shown)
    {
        Util.SetActive(Lv, shown);
        if (shown)
            Lv.SetNumber(STRING.Culture, "{0}", OwnerChar.Level);
    }

    /// <summary>True brings the panel up for some seconds more; false fades it now.</summary>
    public void SetBattle(bool isBattle)
    {
        // The fade time shrinks with the distance left: from alpha 0.25 up to 1 it is 0.75 * 0.2 =
        // 0.15 s.
        float alpha = Main.Alpha;
        if (!isBattle)
            DialogManager.Fade(Main, alpha, 0, alpha * FadeTime);
        else if (alpha < 1)
            DialogManager.Fade(Main, alpha, 1, (1 - alpha) * FadeTime, 0, LingerThenFade);
        else
            LingerThenFade();
    }

    /// <summary>Floats a word up from the panel.</summary>
    public void SetTextEffect(string text, Color colour)
    {
        (StatusEffect.Text, StatusEffect.Color) = (text, colour);
        // The fade in (0.2 s) ends before the rise (0.5 s), so the closing fade can start from 1.
        // With the hold, a word lasts 0.5 + 1.2 + 0.5 = 2.2 s.
        DialogManager.Fade(StatusEffect, 0, 1, FadeTime);
        DialogManager.Rise(StatusEffect, TextFromY, TextToY, TextRiseTime,
            () => DialogManager.Fade(StatusEffect, 1, 0, TextFadeOutTime, TextHoldTime));
    }

    public void ResetTextEffect() => DialogManager.Hide(StatusEffect);

    public void AddStatus(eSkillType skillType)
    {
        // The key is checked first, so a repeated ailment creates no icon and floats no word.
        if (Statuses.ContainsKey(skillType) || UIItemStatus.Create(skillType, StatusTable.Transform) is not { } icon)
            return;
        Statuses.Add(skillType, icon);
        StatusTable.Reposition();
        SetTextEffect(GameUtil.GetSkillName(skillType), GameColor.Debuff);
    }

    public void DelStatus(eSkillType skillType)
    {
        if (!Statuses.Remove(skillType, out var icon))
            return;
        icon.Remove();
        StatusTable.Reposition();
    }

    public void ResetStatus()
    {
        foreach (var icon in Statuses.Values)
            icon.Remove();
        Statuses.Clear();
        ResetTextEffect();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        NameLabels.Arrange();
        StatusWords.KeepClear(this);
    }

    public override void RemovePool()
    {
        // SetDialog does not hide Main, so it must be hidden here; this also stops a linger that
        // is still waiting.
        ResetStatus();
        DialogManager.Hide(Main);
        base.RemovePool();
    }
}
