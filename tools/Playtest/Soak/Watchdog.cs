/*
 * Watches a long run and throws as soon as a rule is broken. Each Check adds one second to the
 * counters of trouble that lasts, tests the purse, and on arrival in the camp takes a census. The
 * census compares objects and memory with those of the first arrival, and pooled objects and
 * textures with fixed limits. Calling Check more often than once a second would shorten the time
 * limits.
 */
namespace CinderMarch.Playtest.Soak;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>Fails a run that stalls, runs into debt, or keeps growing.</summary>
sealed class Watchdog(GameDriver game)
{
    const float LongestWait = 240;
    const float LongestStandstill = 600;

    // The camp's figures vary with the army, so only growth well beyond that counts.
    const int SpareObjects = 500;
    const int MostPooledObjects = 20_000;
    const int MostTextures = 250;
    const long SpareBytes = 48 << 20;

    float _unsettledFor, _frozenFor, _unchangedFor;
    long _lastBattleState;
    bool _wasInCamp;
    (int Objects, long Bytes)? _first;

    /// <summary>The state at the latest arrival in the camp.</summary>
    public string Census { get; private set; } = "never reached the camp";

    /// <summary>Call once for each second of play.</summary>
    public void Check()
    {
        bool inGame = GameStateManager.IsValid, settled = GameDriver.IsSettled;
        // While a window, scenario or tutorial waits for the player, standing still is no fault.
        bool asking = UIWindow.TopWindow.IsAlive() || UIWindowScenario.Playing || TutorialManager.Playing
            || GameDriver.Shown<UIWindowMainChar>() != null;
        bool inCamp = settled && GameDriver.Shown<UIWindowCamp>() != null;

        Watch(ref _unsettledFor, !settled && !asking, LongestWait, "the game has not come to rest");
        Watch(ref _frozenFor, Clock.Scale == 0 && !asking, LongestWait, "time stands still with nothing to answer");
        // With the clock stopped, the count is kept as it is, neither growing nor starting over.
        if (Clock.Scale > 0)
            Watch(ref _unchangedFor, settled && ObjectManager.IsValid && !BattleMoved(), LongestStandstill, "the battle stands still");

        if (inGame && USER.Data.GetBS() < 0)
            throw GameDriver.Failure($"the purse holds {USER.Data.GetBS()}");
        if (inCamp && !_wasInCamp)
            TakeCensus();
        // Only an unsettled check clears this. A camp that is merely out of view while the game
        // stays settled does not count as left, so no second census follows.
        _wasInCamp = inCamp || (_wasInCamp && settled);
    }

    static void Watch(ref float seconds, bool condition, float limit, string complaint)
    {
        // One check without the condition starts the count over; with a limit of 240 the 241st in
        // a row throws.
        seconds = condition ? seconds + 1 : 0;
        if (seconds > limit)
            throw GameDriver.Failure($"{complaint} for {limit} s");
    }

    bool BattleMoved()
    {
        // A unit with Id 7 and 250 HP adds 7250, so a lost hit point changes the sum, while
        // walking does not.
        long state = ObjectManager.Inst.CharDic.Values.Sum(unit => unit.Id * 1000 + unit.CurHP);
        (bool moved, _lastBattleState) = (state != _lastBattleState, state);
        return moved;
    }

    void TakeCensus()
    {
        // There is one window of each class, however often it was opened; a second one counts as growth.
        int inWindows = Scenes.FindAll<UIWindow>(includeInactive: true).DistinctBy(window => window.GetType())
            .Sum(window => Count(window.Transform));
        int pooled = PoolManager.Node is { } pool ? Count(pool) : 0, objects = SceneObject.LiveCount - pooled - inWindows;
        // Collected first, so that garbage does not count as growth.
        long bytes = GC.GetTotalMemory(forceFullCollection: true);
        Census = $"{objects} objects, {pooled} pooled, {Texture.Live.Count} textures, {bytes >> 20} MB";
        // Only the first arrival sets the measure: from 3000 objects then, 3500 still passes and
        // 3501 fails.
        _first ??= (objects, bytes);
        if (objects > _first.Value.Objects + SpareObjects || bytes > _first.Value.Bytes + SpareBytes
            || pooled > MostPooledObjects || Texture.Live.Count > MostTextures)
            throw GameDriver.Failure($"grown from {_first.Value.Objects} objects and {_first.Value.Bytes >> 20} MB to {Census}");

        game.Platform.Warnings.Clear();
    }

    static int Count(Transform node) => 1 + node.Children.Sum(Count);
}
