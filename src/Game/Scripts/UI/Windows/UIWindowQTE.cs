namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Items.Duel;

/// <summary>A duel with the boss: it shows a timed prompt, judges the player's click and applies what follows from it.</summary>
internal sealed partial class UIWindowQTE : SingletoneWindow<UIWindowQTE>
{
    const float MinPlayTime = 3;
    const float MaxPlayTime = 5;
    const float TitleFadeInTime = 0.5f;
    const float TitleFadeOutTime = 0.3f;
    const float LineFadeTime = 0.2f;

    const float GaugeBandOuter = 0.14f;
    const float GaugeBandInner = 0.10f;
    const float AttackRingRadius = 340;
    const float AttackBandInner = 150;
    const float AttackBandOuter = 180;
    const float BuffRingRadius = 170;
    const float BuffTargetSize = 90;
    const float BuffRingSpacing = 400;
    const float BuffRingHeightSpread = 170;
    const float BuffRingInterval = 1;

    const int FeedbackOrder = 10;

    const int VerdictSize = 44;

    static readonly Vector3 _gaugeBandPos = new(-260, -150, 0);

    /// <summary>
    /// A verdict starts this far above the heart of its burst, for each unit of the burst's scale: above the star at its
    /// middle, and well inside the ring that spreads round it.
    /// </summary>
    static readonly Vector3 _verdictLift = new(0, 45, 0);

    /// <summary>How far a verdict climbs; the burst's ring has spread beyond it by the time it gets there.</summary>
    static readonly Vector3 _verdictRise = new(0, 70, 0);

    public UiHitArea TouchArea = null!;

    /// <summary>Holds the title and the hint, and fades them together.</summary>
    public UiWidget Heading = null!;

    public UiLabel Title = null!;

    /// <summary>The band of the instruction line; it stands where no burst of the duel can reach it.</summary>
    public UiWidget HintBand = null!;

    public UiLabel Hint = null!;
    public UIItemQTECircle[] ItemCircles = [];
    public UIItemQTESemicircle ItemSemicircle = null!;

    /// <summary>Each holds the line that leads from one ring to the next.</summary>
    public UiStage[] Lines = [];

#pragma warning disable IDE1006 // names fixed by the game's data layout
    BaseChar CharL = null!;
    BaseChar CharR = null!;
    int TouchCnt = 1;
#pragma warning restore IDE1006

    /// <summary>A judged prompt is fading out; clicks mean nothing until it has gone.</summary>
    bool _isClosingPrompt;

    public eQTEType QTEType { get; private set; }

    /// <summary>Real seconds that a prompt takes to run out.</summary>
    public float PlayTime { get; private set; }

    /// <summary>The clicks judged so far.</summary>
    public int TouchIndex { get; private set; }

    public static void Show(eQTEType qteType, BaseChar charL, BaseChar charR)
    {
        if (This is not { } window)
            return;
        (window.QTEType, window.CharL, window.CharR) = (qteType, charL, charR);
        window.Show();
    }

    public void OnPressTouch()
    {
        if (_isClosingPrompt || TouchIndex >= TouchCnt)
            return;
        _isClosingPrompt = true;

        // Like a ring, the needle misses only on a click before the gold: after it the stone still flies, at the army.
        if (QTEType == eQTEType.Catapult)
        {
            ShowFeedback(ItemSemicircle.ResultType, _gaugeBandPos, 2, "text_qte_early");
            ItemSemicircle.Close(OnPromptClosed);
            return;
        }

        // A ring can only be missed by a click before its band: once the band has passed, the ring has timed out.
        var ring = ItemCircles[TouchIndex];
        ShowFeedback(ring.ResultType, ring.Trans.LocalPosition, QTEType == eQTEType.BossAttack ? 2 : 1, "text_qte_early");
        ring.Close(OnPromptClosed);
        if (TouchIndex < Lines.Length)
            FadeOut(Lines[TouchIndex]);
    }

    protected override void OnShow()
    {
        ResetUI();
        if (QTEType == eQTEType.BossBuff)
            QTEManager.Inst.UpdateSelectedBuff();
        var (titleKey, hintKey) = (QTEType, QTEManager.Inst.SelectedBuff) switch
        {
            (eQTEType.Catapult, _) => ("text_qte_title_catapult", "text_qte_hint_catapult"),
            (eQTEType.BossAttack, _) => ("text_qte_title_bossattack", "text_qte_hint_bossattack"),
            (_, eBuffType.Heal) => ("text_qte_title_bossbuff_heal", "text_qte_hint_bossbuff"),
            _ => ("text_qte_title_bossbuff_powerup", "text_qte_hint_bossbuff"),
        };
        Title.Text = STRING.GetFormat(titleKey, CharR.CharName);
        Hint.Text = STRING.Get(hintKey);
        PlaceHint(HintBand, underTitle: QTEType == eQTEType.Catapult);
        Util.PlayTweenAlpha(Heading, 0, 1, TitleFadeInTime);

        base.OnShow();
        UIWindowManager.Close<UIWindowHud>();
        StartPrompts();
    }

    protected override void OnClose()
    {
        base.OnClose();
        UIWindowManager.Show<UIWindowHud>()?.UpdateMenu(GameStateManager.Inst.CurState);
    }

    void ResetUI()
    {
        Util.StopAllTween(this, true);
        TouchArea.Enabled = true;
        _isClosingPrompt = false;
        TouchIndex = 0;
        ItemSemicircle.Object.Active = false;
        foreach (var ring in ItemCircles)
            ring.Object.Active = false;
        foreach (var line in Lines)
            line.Alpha = 0;
    }

    void StartPrompts()
    {
        PlayTime = Rng.Range(MinPlayTime, MaxPlayTime);
        TouchCnt = QTEType == eQTEType.BossBuff ? ItemCircles.Length : 1;
        switch (QTEType)
        {
            case eQTEType.Catapult:
                ItemSemicircle.Set(GaugeBandOuter, GaugeBandInner);
                ItemSemicircle.Show(0, () => ItemSemicircle.Play(PlayTime, () => OnTimeOut(_gaugeBandPos)));
                break;
            case eQTEType.BossAttack:
                ItemCircles[0].Set(AttackRingRadius, AttackBandInner, AttackBandOuter);
                StartRing(ItemCircles[0], 0);
                break;
            case eQTEType.BossBuff:
                StartRingChain();
                break;
        }
    }

    void StartRingChain()
    {
        foreach (var (index, ring) in ItemCircles.Index())
        {
            ring.Set(BuffRingRadius, BuffTargetSize);
            float height = Rng.Range(-BuffRingHeightSpread, BuffRingHeightSpread);
            ring.Trans.LocalPosition = new Vector3((index - 1) * BuffRingSpacing, height, 0);
            StartRing(ring, index * BuffRingInterval);
        }

        foreach (var (index, line) in Lines.Index())
        {
            var points = line.Object.GetInChildren<LineRenderer>()!.Points;
            points.Clear();
            points.AddRange(ItemCircles[index].Trans.LocalPosition, ItemCircles[index + 1].Trans.LocalPosition);
            Util.PlayTweenAlpha(line, 0, 1, LineFadeTime, (index + 1) * BuffRingInterval);
        }
    }

    void StartRing(UIItemQTECircle ring, float delay) =>
        ring.Show(delay, () => ring.Play(PlayTime, () => OnTimeOut(ring.Trans.LocalPosition)));

    void OnTimeOut(Vector3 pos)
    {
        ShowVerdict(eQTEResultType.Fail, pos, 1, "text_qte_late");
        Result(eQTEResultType.Fail);
    }

    void OnPromptClosed(eQTEResultType result)
    {
        _isClosingPrompt = false;
        if (result == eQTEResultType.Fail || ++TouchIndex == TouchCnt)
            Result(result);
    }

    /// <summary>The verdict rises inside the prompt's burst, so that it stays clear of its spreading rim.</summary>
    /// <param name="missKey">Says on which side of the moment a miss fell.</param>
    void ShowVerdict(eQTEResultType result, Vector3 pos, float scale, string missKey)
    {
        var (key, color) = result switch
        {
            eQTEResultType.Highlight => ("text_qte_perfect", Theme.Gold),
            eQTEResultType.Success => ("text_qte_good", Theme.Good),
            _ => (missKey, Theme.Bad),
        };
        UITextEffect.Create(Trans.ToWorld(pos + _verdictLift * scale), _verdictRise, STRING.Get(key), VerdictSize, color, UITextEffect.eStyle.Move);
    }

    void ShowFeedback(eQTEResultType result, Vector3 pos, float scale, string missKey)
    {
        ShowVerdict(result, pos, scale, missKey);
        SoundHelper.Inst.PlaySound(result == eQTEResultType.Fail ? eSoundType.QTE_failure : eSoundType.QTE_success);
        if (result != eQTEResultType.Fail)
            SpriteAnimEffect.CreateUI(eAnimEffectType.QTE_success, pos, scale, FeedbackOrder, true);
    }

    /// <summary>Ends the duel; only the first call counts.</summary>
    void Result(eQTEResultType result)
    {
        if (!TouchArea.Enabled)
            return;
        Log.Info($"qteResultType {result}");
        TouchArea.Enabled = false;
        Util.StopAllTween(this, true);

        Util.PlayTweenAlpha(Heading, Heading.Alpha, 0, TitleFadeOutTime);
        Array.ForEach(Lines, FadeOut);
        foreach (var ring in ItemCircles.Where(ring => ring.IsVisible))
            ring.Close(null);

        QTEManager.Inst.Play(QTEType, result, CharL, CharR, () =>
        {
            Close();
            ApplyOutcome(result);
        });
    }

    void ApplyOutcome(eQTEResultType result)
    {
        switch (QTEType)
        {
            case eQTEType.BossAttack:
                if (result == eQTEResultType.Fail)
                    DealFullBlow(CharR, CharL);
                else if (result == eQTEResultType.Highlight)
                    DealFullBlow(CharL, CharR);
                ObjectManager.Inst.PlayCameraShaker(0.2f, 0.1f, 0, 0);
                break;
            case eQTEType.Catapult:
                GameExtension.ShootCatapult(BossBattleManager.Boss, result);
                break;
            case eQTEType.BossBuff when result == eQTEResultType.Fail:
                BattleManager.Inst.UpdateQTEBuff(QTEManager.Inst.SelectedBuff);
                break;
        }
    }

    /// <summary>One hit with every die at its highest.</summary>
    static void DealFullBlow(BaseChar attacker, BaseChar target)
    {
        attacker.GetDamage(new BaseChar.InputDamageData(target, 1, true, 0), out var blow);
        target.OnDamage(blow.Damage, attacker, blow.IsCritical, false);
    }

    static void FadeOut(UiStage line) => Util.PlayTweenAlpha(line, line.Alpha, 0, LineFadeTime);
}
