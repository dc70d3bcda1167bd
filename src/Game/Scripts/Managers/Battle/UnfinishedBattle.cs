namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Storage;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// A session that ends inside a stage or boss battle, whether the game is closed, killed or crashes, pays on the next start
/// what a retreat would have cost; otherwise leaving that way would be a free retreat. The mark is on the disk from the
/// moment the army stands on the field until the battle is decided, and nothing but the army on the field is at stake.
/// </summary>
public static class UnfinishedBattle
{
    const string MarkKey = "BattleUnderway";

    /// <summary>The army is on the field: from now on, leaving the game costs a retreat.</summary>
    public static void Begin()
    {
        Prefs.Set(MarkKey, "1");
        USER.SAVE(true);
    }

    /// <summary>The battle is decided or left: leaving the game now costs nothing more. The next save keeps this.</summary>
    public static void End() => Prefs.Remove(MarkKey);

    /// <summary>
    /// At start-up, before the camp takes the army back: loses what a retreat from the battle that the last session left
    /// would have lost, and notes it for the camp to tell.
    /// </summary>
    /// <returns>Whether there was such a battle, so that the camp saves once the survivors are back in the stock.</returns>
    public static bool Settle()
    {
        if (!Prefs.Has(MarkKey))
            return false;

        End();
        if (USER.Data.SpawnedChars.Exists(record => record.CharType == eCharType.Army))
            RetreatToll.NoteInterrupted(ObjectManager.LoseStragglers());
        return true;
    }
}
