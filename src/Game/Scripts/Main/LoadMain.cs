namespace CinderMarch.Scripts.Main;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.Ads;
using CinderMarch.framework.Scene;
using CinderMarch.framework.Social;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The boot scene: makes every persistent manager and moves on. Entering it again is the game's soft restart.</summary>
internal sealed class LoadMain : Singleton<LoadMain>
{
    static readonly string[] _warmedCollections = ["Effect", "EffectUI", "GameObj"];

    protected override void OnAwake()
    {
        base.OnAwake();
        App.TargetFrameRate = GameCtrl.LowFrameRate;
        SortingLayerUtil.Init();
        ResetMain();
        InitMgr();
        if (DataManager.Inst.LoadError is { } error)
        {
            // In English, because the string table may be among the damaged ones.
            App.Abort($"Cinder March cannot start: its data files are damaged. Please install the game again.\n{error}");
            return;
        }

        GameCtrl.UpdateSleep();

        foreach (string name in _warmedCollections)
            SpriteCollectionManager.Inst.Find(name, true);
        SpriteCollectionManager.Inst.UnloadAll();
        LoadingMain.NowLoading(eScene.Intro);
    }

    /// <summary>Drops everything that depends on the language, the quality or the player's record.</summary>
    static void ResetMain()
    {
        if (SpriteCollectionManager.IsValid)
            SpriteCollectionManager.Inst.UnloadAll();
        PoolManager.ClearPool();
        Util.ClearMemory();

        User.Clear();
        WidgetAtlasManager.Clear();
        UIWindowManager.Clear();
        DataManager.Clear();
        SpriteCollectionManager.Clear();
    }

    /// <summary>Stops after the tables if they are damaged: without them, reading the player's record could spoil it.</summary>
    static void InitMgr()
    {
        if (DataManager.Create().LoadError is not null)
            return;

        User.Create();
        GameCtrl.UpdateSpec();
        SoundHelper.Create();
        ItemSkillManager.Create();
        WidgetAtlasManager.Create();
        UIWindowManager.Create();
        PoolManager.Create();
        SpriteCollectionManager.Create();
        SecondAdsHelper.Create();
        SocialServiceManager.Create();
        InputManager.Create();
        USER.UpdateCharList();

        // These two outlive a soft restart, which may have brought another record from the cloud.
        ItemSkillManager.Inst.UpdateSkill();
        SoundHelper.Inst.UpdateSoundOption();
        SoundHelper.Inst.UpdateMusicOption();
    }
}
