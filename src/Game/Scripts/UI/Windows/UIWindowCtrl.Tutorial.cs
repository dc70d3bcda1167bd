/*
 * Teaches the sister and hero cards once each, after a new level has opened them. UpdateItemCtrl
 * refreshes the unlocks and starts one sequence, which works through the lessons that are due and
 * records each in the user's data. The saved flags decide what is due, and _isTeaching keeps a
 * second sequence from starting beside the first.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.User.Facade;

// The markers that lessons switch on, and the lessons of the buttons that appear later in the game.
public sealed partial class UIWindowCtrl
{
    /// <summary>
    /// The markers are null until ControlPanel builds the panel, which has to happen before Init
    /// calls HideTutorial.
    /// </summary>
    public UiSprite TutorialDefence = null!;
    public UiSprite TutorialDefenceTouch = null!;
    public UiSprite TutorialAdsPower = null!;
    public UiSprite TutorialAdsBS = null!;
    public UiSprite TutorialAdsTouch = null!;
    public UiSprite TutorialSister = null!;
    public UiSprite TutorialSisterTouch = null!;
    public UiSprite TutorialHero = null!;
    public UiSprite TutorialHeroTouch = null!;

    bool _isTeaching;

    bool IsSisterLessonDue => ItemCtrlSister.Object.Active && !USER.Data.TutorialSister;
    bool IsHeroLessonDue => !IsHeroBattle && ItemCtrlHero.Object.Active && !USER.Data.TutorialHero;

    /// <summary>Shows the buttons that the commander's new level has opened, and explains each the first time.</summary>
    public void UpdateItemCtrl()
    {
        // Unlocking comes first, because a lesson is due only when its card is active.
        ItemCtrlSister.UpdateUnlock();
        if (!IsHeroBattle)
            ItemCtrlHero.UpdateUnlock();

        // On the battlefield rather than on this window, whose sequences end whenever a popup hides it.
        if (!_isTeaching && (IsSisterLessonDue || IsHeroLessonDue))
            ObjectManager.Inst.Run(_TeachNewButtons());
    }

    IEnumerator<Wait> _TeachNewButtons()
    {
        _isTeaching = true;
        UIWindowHud.This?.BtnPause.Enabled = false;
        // Checked again after each lesson, so a card that opens meanwhile is taught by this same
        // sequence. When both are due, the sister goes first.
        while (IsSisterLessonDue || IsHeroLessonDue)
        {
            while (UIPopupLevelUp.Playing || !Lesson.MayOpen)
                yield return Wait.Frame;
            yield return Wait.For(IsSisterLessonDue ? _TeachSister() : _TeachHero());
            // Saved after each lesson, not after the last, so a finished one is kept if the next
            // is cut short.
            USER.SAVE(true);
        }

        UIWindowHud.This?.BtnPause.Enabled = true;
        _isTeaching = false;
    }

    IEnumerator<Wait> _TeachSister()
    {
        yield return Wait.For(new Lesson("text_tutorial_sister", new(200, -90), TutorialSister, TutorialSisterTouch)._Teach());
        USER.Data.TutorialSister = true;
    }

    IEnumerator<Wait> _TeachHero()
    {
        var lesson = new Lesson("text_tutorial_hero", new(328, -90), TutorialHero, TutorialHeroTouch);
        Lesson.Hold();
        yield return Wait.For(lesson._Show(InputManager._WaitClick()));
        // The farewell waits until the lesson has left the screen, and the hold taken above lasts
        // until the farewell is closed.
        while (lesson.IsShow)
            yield return Wait.Frame;

        var farewell = UIPopupTutorialEnd.Spawn<UIPopupTutorialEnd>(Vector3.Zero, new PopupDummyData());
        yield return Wait.For(InputManager._WaitClick());
        farewell?.Close();
        Lesson.Release();
        USER.Data.TutorialHero = true;
    }

    void HideTutorial()
    {
        // A new marker must be listed here too, or it shows from the start of the battle.
        UiSprite[] markers =
        [
            TutorialDefence, TutorialDefenceTouch, TutorialAdsPower, TutorialAdsBS, TutorialAdsTouch,
            TutorialSister, TutorialSisterTouch, TutorialHero, TutorialHeroTouch,
        ];
        foreach (var marker in markers)
            Util.SetActive(marker, false);
    }
}
