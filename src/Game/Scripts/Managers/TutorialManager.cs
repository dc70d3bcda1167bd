namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>Walks a new player through five lessons on the control panel during the first stage battle.</summary>
internal sealed class TutorialManager : DontDestroy<TutorialManager>
{
    const float OpeningDelay = 1;
    const float DeployWatchTime = 2;
    const float LessonGap = 2.5f;
    const int ReorderWave = 3;
    const float ReorderHintDistance = 100;
    const float ReorderHintTime = 1;

    static readonly Color _deployTint = "#3498DB80".ToColor();
    static readonly Color _orderTint = "#E74C3C80".ToColor();

    /// <summary>True from the start of the tutorial battle until its last lesson is answered.</summary>
    public static bool Playing { get; private set; }

    /// <summary>Starts the tutorial afresh. Call it before the battle is built.</summary>
    public static void Begin()
    {
        Clear();
        Create();
        Playing = true;
    }

    public static UIPopupTutorial? SetTutorialPopup(Vector3 pos, string desc) =>
        UIPopupTutorial.Spawn<UIPopupTutorial>(pos, new PopupTutorialData(desc));

    /// <summary>Shows or hides a marker; its animation starts over when it appears.</summary>
    public static void EnableCtrl(UiWidget ctrl, bool enabled)
    {
        Util.SetActive(ctrl, enabled);
        if (enabled && ctrl.Object.Get<Tween>() is { } tween)
        {
            tween.Rewind();
            tween.PlayForward();
        }
    }

    public void Play()
    {
        Playing = true;
        Run(_Play());
    }

    /// <summary>Sends home whoever an unfinished earlier try left on the field.</summary>
    protected override void OnStart()
    {
        USER.Data.SpawnedChars.RemoveAll(record => record.CharType != eCharType.Main);
        Play();
    }

    /// <summary>A commander who falls, or a battle that is left, ends the lessons: there is nothing left to point at.</summary>
    protected override void Update()
    {
        if (Playing && (!ObjectManager.IsValid || ObjectManager.Inst.MainChar is { IsDie: true }))
        {
            StopAll();
            InputManager.OnClick = null;
            Lesson.Release();
            Finish();
        }
    }

    static IEnumerator<Wait> _Play()
    {
        var panel = UIWindowCtrl.This!;
        var battle = BattleManager.Inst as IdleBattleManager;
        var infantry = panel.GetItemCtrlArmy(eSpawnType.Infantry)!;
        var catapult = panel.GetItemCtrlArmy(eSpawnType.Main)!;
        panel.Lock(true, true);

        while (UIFade.Inst.Playing)
            yield return Wait.Frame;
        yield return Wait.Seconds(OpeningDelay);
        yield return Wait.For(_TeachDeploying(infantry));
        yield return Wait.Seconds(DeployWatchTime);

        infantry.TutorialSpawn.Color = catapult.TutorialSpawn.Color = _orderTint;
        yield return Wait.For(_Teach(new Lesson("text_tutorial_battle", new(0, -90),
            infantry.TutorialSpawn, infantry.TutorialSpawnTouch, panel.TutorialDefence, panel.TutorialDefenceTouch)));
        yield return Wait.RealSeconds(LessonGap);
        yield return Wait.For(_Teach(new Lesson("text_tutorial_ads", new(-200, 180),
            panel.TutorialAdsPower, panel.TutorialAdsBS, panel.TutorialAdsTouch)));
        yield return Wait.RealSeconds(LessonGap);
        yield return Wait.For(_Teach(new Lesson("text_tutorial_catapult", new(-306, -90),
            catapult.TutorialSpawn, catapult.TutorialSpawnTouch)));

        while (battle is not (null or { WaveCur: >= ReorderWave, IsBattle: true }))
            yield return Wait.Frame;
        SlideTowardsNeighbour(infantry.TutorialMoveTouch, toRight: infantry.Index < 1);
        yield return Wait.For(_Teach(new Lesson("text_tutorial_armysort", new(-306, -90),
            infantry.TutorialMove, infantry.TutorialMoveTouch)));
        Finish();
    }

    static IEnumerator<Wait> _Teach(Lesson lesson)
    {
        while (!Lesson.MayOpen)
            yield return Wait.Frame;
        yield return Wait.For(lesson._Teach());
    }

    /// <summary>The one lesson that is answered by doing: it lasts until infantry takes the field.</summary>
    static IEnumerator<Wait> _TeachDeploying(UIItemCtrlArmy infantry)
    {
        while (!Lesson.MayOpen)
            yield return Wait.Frame;

        // Earlier tries may have spent everything, and the lesson cannot be left without paying.
        long shortfall = Deployment.MaxCount * infantry.SpawnBS - USER.Data.GetBS();
        if (shortfall > 0)
            USER.AddBS(shortfall, true);

        Lesson.Hold();
        infantry.SetBtnLock(false);
        infantry.TutorialSpawn.Color = _deployTint;
        var lesson = new Lesson("text_tutorial_spawn", new(-80, -90), infantry.TutorialSpawn, infantry.TutorialSpawnTouch);
        yield return Wait.For(lesson._Show(_WaitInfantry()));
        Lesson.Release();
    }

    static IEnumerator<Wait> _WaitInfantry()
    {
        while (!ObjectManager.Inst.AlreadySpawned(eSpawnType.Infantry))
            yield return Wait.Frame;
    }

    static void SlideTowardsNeighbour(UiWidget marker, bool toRight)
    {
        var from = marker.Transform.LocalPosition;
        var to = from + Vector3.UnitX * (toRight ? ReorderHintDistance : -ReorderHintDistance);
        marker.Object.GetOrAdd<PositionTween>().Loop(from, to, ReorderHintTime, TweenMode.Repeat);
    }

    static void Finish()
    {
        Playing = false;
        USER.Data.Tutorial = true;
        USER.SAVE(true);
        Util.SetActive(UIWindowHud.This?.WidgetPause, true);
    }

    [ResetsStatics]
    static void ResetStatics() => Playing = false;
}
