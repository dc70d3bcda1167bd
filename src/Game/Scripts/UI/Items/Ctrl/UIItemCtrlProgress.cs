namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.User.Facade;

/// <summary>The one gauge of the control panel. It counts units while a deploy button is held, and times the retreat.</summary>
public sealed partial class UIItemCtrlProgress : UIBaseItem
{
    const float FadeTime = 0.3f;
    const float TitleFadeOutTime = 0.1f;
    const float TitlePopTime = 0.15f;
    const float TitlePopScale = 2.5f;
    const int TitleMargin = 140;

    /// <summary>A soldier who waits in the stock is ready this many seconds sooner.</summary>
    const float StockHeadStart = 0.5f;

    /// <summary>Used in turn, so that one caption can fade out while the next comes in.</summary>
    public UiLabel[] Titles = [];

    public UiWidget TitleBg = null!;
    public UiSprite ProgressBar = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    string ArmyName = "";
    eCharType CharType;
    int SpawnMaxCount;
    int SpawnBS;

    /// <summary>Seconds of one step.</summary>
    float PlayTime;

    /// <summary>The soldiers in the stock when the counting began.</summary>
    int RemainCount;

    int CurTitleIndex;
#pragma warning restore IDE1006

    // Counting runs in its caller's sequence, so that auto battle's survives a pause. Raising this number ends it.
    int _job;

    /// <summary>The count reached.</summary>
    public int SpawnValue { get; private set; }

    /// <summary>The first lesson is played with the game paused.</summary>
    static float Delta => TutorialManager.Playing ? Clock.RealDelta : Clock.SmoothDelta;

    public void FadeIn(bool fromClear)
    {
        float from = fromClear || !Object.Active ? 0 : Widget.Alpha;
        Object.Active = true;
        Util.PlayTweenAlpha(Widget, from, 1, FadeTime);
    }

    public void FadeOut(bool fromFull)
    {
        if (Object.ActiveInHierarchy)
            Util.PlayTweenAlpha(Widget, fromFull ? 1 : Widget.Alpha, 0, FadeTime, 0, () => Object.Active = false);
        else
            Object.Active = false;
    }

    /// <summary>Counts one unit a step until the maximum is reached, the purse falls short or it is stopped.</summary>
    public IEnumerator<Wait> SetSpawn(string charId, float spawnTime, int spawnMaxCount, int spawnBS)
    {
        int myJob = ++_job;
        ArmyName = CHAR.Get(charId) is { } data ? CHAR.GetName(data) : "";
        CharType = CHAR.GetCharType(charId);
        (PlayTime, SpawnMaxCount, SpawnBS) = (spawnTime, spawnMaxCount, spawnBS);
        SpawnValue = 0;
        RemainCount = CharType == eCharType.Army ? USER.FindChar(charId)?.Count ?? 0 : 0;
        ResetUI();
        UpdateSpawnUI();
        if (!CheckEnoughPrice())
            yield break;

        while (SpawnValue < SpawnMaxCount)
        {
            yield return Wait.For(_Fill(RemainCount > SpawnValue ? PlayTime - StockHeadStart : PlayTime, myJob));
            if (_job != myJob)
                yield break;

            SpawnValue++;
            UpdateSpawnUI();
            if (SpawnValue < SpawnMaxCount && !CheckEnoughPrice())
            {
                NOTICE.Show(STRING.Get("text_game_not_enough_bs"));
                yield break;
            }
        }
    }

    /// <summary>Ends whatever the gauge is doing and gives the count reached.</summary>
    public int StopSpawn()
    {
        _job++;
        StopAll();
        return SpawnValue;
    }

    /// <summary>Fills the gauge once. <paramref name="callback"/> is not called if it is interrupted.</summary>
    public void Set(string title, float playTime, Action<bool> callback)
    {
        StopSpawn();
        ResetUI();
        var label = NextTitle(title);
        if (title.Length > 0)
            Pop(label);
        TitleBg.Width = label.Width + TitleMargin;
        Run(_FillOnce(_job));

        IEnumerator<Wait> _FillOnce(int myJob)
        {
            yield return Wait.For(_Fill(playTime, myJob));
            if (_job == myJob)
                callback(true);
        }
    }

    IEnumerator<Wait> _Fill(float duration, int myJob)
    {
        for (float elapsed = 0; elapsed < duration && _job == myJob; elapsed += Delta)
        {
            ProgressBar.FillAmount = elapsed / duration;
            yield return Wait.Frame;
        }

        if (_job == myJob)
            ProgressBar.FillAmount = 1;
    }

    /// <summary>The purse must cover the whole count, stock or no stock; a hero has one price however long the hold.</summary>
    bool CheckEnoughPrice() => USER.EnoughPrice(ePriceType.BS, CharType == eCharType.Hero ? SpawnBS : SpawnBS * (SpawnValue + 1));

    void ResetUI()
    {
        ProgressBar.FillAmount = 0;
        Util.StopAllTween(TitleBg, false);
        foreach (var label in Titles)
        {
            Util.StopAllTween(label, false);
            label.Transform.LocalScale = Vector3.One;
            label.Alpha = 0;
        }
    }

    void UpdateSpawnUI()
    {
        if (SpawnValue == 0)
        {
            var name = NextTitle(ArmyName);
            name.Alpha = 1;
            TitleBg.Width = name.Width + TitleMargin;
            return;
        }

        var previous = Titles[CurTitleIndex];
        Util.PlayTweenAlpha(previous, previous.Alpha, 0, TitleFadeOutTime);
        var label = NextTitle(CharType is eCharType.Hero or eCharType.Main
            ? STRING.GetFormat("text_spawn_hero_powerup", ArmyName, SpawnValue)
            : $"{ArmyName} x{SpawnValue}");
        Pop(label);
        Util.PlayTweenWidth(TitleBg, TitleBg.Width, label.Width + TitleMargin, TitlePopTime);
        SoundHelper.Inst.PlaySound(eSoundType.UI_spawn_result);
    }

    UiLabel NextTitle(string text)
    {
        CurTitleIndex = (CurTitleIndex + 1) % Titles.Length;
        Titles[CurTitleIndex].Text = text;
        return Titles[CurTitleIndex];
    }

    static void Pop(UiLabel label)
    {
        Util.PlayTweenAlpha(label, 0, 1, FadeTime);
        Util.PlayTweenScale(label.Object, new Vector3(TitlePopScale), Vector3.One, TitlePopTime, 0, Util.UpCurve);
    }
}
