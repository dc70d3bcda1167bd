namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Camp;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

// Entering the camp.
internal sealed partial class GameStateManager
{
    const int RainChance = 30;

    /// <summary>The commander's level at the first and at the second request for a review.</summary>
    static readonly int[] _reviewLevels = [11, 16];

    void InitCamp()
    {
        CurWeather = Util.Rand(RainChance, 100) ? eWeatherType.Rain : eWeatherType.None;
        SoundHelper.Inst.ClearAddedMusic();
        SoundHelper.Inst.PlayBGM(eBGMType.BGM_camp, 1);
        SpriteCollectionManager.Inst.Find("EffectUI", true);

        // The camp's windows show the large pictures of the interface, which battles do without.
        WidgetAtlasManager.Inst.AtlasList.ForEach(Extension.ReloadTexture);

        ReturnArmyToStock();
        USER.UpdateBoss();

        UIWindowManager.Show<UIWindowGameMain>();
        UIWindowManager.Show<UIWindowCamp>();
        UIWindowItemInfo.Create();
        CampObjectManager.Create();
        Run(_JoinCamp());
    }

    static void ReturnArmyToStock()
    {
        foreach (var record in USER.Data.SpawnedChars)
        {
            if (record.CharType == eCharType.Army)
                USER.FindChar(record.Id)?.AddCount(1);
        }

        USER.Data.SpawnedChars.RemoveAll(record => record.CharType == eCharType.Army);
    }

    static IEnumerator<Wait> _JoinCamp()
    {
        yield return Wait.For(_JoinCamp_Achievements());
        yield return Wait.For(_JoinCamp_RetreatToll());
        yield return Wait.For(_JoinCamp_Unlocks());
        yield return Wait.For(_JoinCamp_Scenario());
        yield return Wait.For(_JoinCamp_Review());
    }

    static IEnumerator<Wait> _JoinCamp_Achievements()
    {
        foreach (var type in Enum.GetValues<eAchievementsType>())
            ACHIEVEMENTS.Check(type);
        yield return Wait.Frame;
    }

    /// <summary>A retreat changes the army and the purse behind the fade, so the camp first says what it cost.</summary>
    static IEnumerator<Wait> _JoinCamp_RetreatToll()
    {
        if (RetreatToll.Take() is not { } toll)
            yield break;
        while (UIFade.Inst.Playing)
            yield return Wait.Frame;
        MESSAGE.Show(eMessageType.OK, toll);
        while (MESSAGE.IsShow)
            yield return Wait.Frame;
    }

    /// <summary>
    /// What the Warden's new level opened, when the battle's end came before its announcement had been seen: a level won
    /// with the last blow is otherwise hidden behind the result and gone with the battle.
    /// </summary>
    static IEnumerator<Wait> _JoinCamp_Unlocks()
    {
        if (UIPopupLevelUp.TakeUnseenUnlocks() is not { Count: > 0 } unlocks)
            yield break;
        while (UIFade.Inst.Playing)
            yield return Wait.Frame;
        MESSAGE.Show(eMessageType.OK, string.Join('\n', unlocks));
        while (MESSAGE.IsShow)
            yield return Wait.Frame;
    }

    static IEnumerator<Wait> _JoinCamp_Scenario()
    {
        while (UIFade.Inst.Playing)
            yield return Wait.Frame;
        SCENARIO.Play(eScenarioType.Hero, null);
        while (UIWindowScenario.Playing)
            yield return Wait.Frame;
    }

    static IEnumerator<Wait> _JoinCamp_Review()
    {
        int asked = USER.Data.AdviceReviewCount;
        if (!Util.Compare(asked, 0, _reviewLevels.Length) || USER.MainChar.Level < _reviewLevels[asked])
            yield break;

        // Counted before it is shown, so that a dismissed request never comes back.
        USER.Data.AdviceReviewCount++;
        USER.SAVE(true);
        MESSAGE.Show(eMessageType.Review, STRING.Get("text_review_advice"), result =>
        {
            if (result == eMessageResultType.OK)
                StoreHelper.RequestStoreReview();
        });
        while (MESSAGE.IsShow)
            yield return Wait.Frame;
    }
}
