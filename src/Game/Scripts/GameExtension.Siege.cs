namespace CinderMarch.Scripts;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.Objects.Shots;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.framework.Util.Util;

// The siege engines, which stand off screen on either side of the field.
internal static partial class GameExtension
{
    // In world units: how far beyond the edge of the screen, and how high above its owner, a stone starts.
    const float SiegeMargin = 2;
    const float SiegeHeight = 2;
    const float SiegeAngle = 30;

    /// <summary>Fires the player's siege engine; with <paramref name="half"/> only at the enemy's half of the field.</summary>
    public static void ShootCatapult(this MainChar mainChar, bool half)
    {
        MainChar.ShowMsg("text_msg_main_order_catapult", eAnimClipType.Skl01);
        if (CATAPULT.Get(USER.GetSlotChar(eCharType.Catapult, eSpawnType.None)?.Id) is not { } engine)
            return;

        var level = USER.GetCharLevel(engine.Id);
        var field = ObjectManager.Inst;
        if (engine.CatapultType == eCatapultType.Ballista)
        {
            List<BaseChar> enemies = [.. field.AllChars.Where(unit => !unit.IsAlly)];
            if (enemies.Count > 0)
                Ballista.Play(mainChar, enemies, level);
            else
                Ballista.PlayRand(mainChar, level);
            return;
        }

        var start = GetSiegeStart(mainChar, -SiegeMargin);
        var stone = engine.CatapultType == eCatapultType.Trebuchet
            ? Trebuchet.CreateTrebuchet(mainChar, start, level, true)
            : Catapult.Create(mainChar, start, level, true);

        BaseChar? target;
        if (half)
            field.FindHalfRandTarget(mainChar.IsAlly, out target);
        else
            field.FindRandTarget(mainChar.IsAlly, out target);
        Hurl(stone, target);
    }

    /// <summary>Fires the boss's catapult after a duel. The better the player did, the worse it goes for the boss.</summary>
    public static void ShootCatapult(this BossChar? bossChar, eQTEResultType qteResultType)
    {
        if (!BaseChar.IsValid(bossChar))
            return;

        BaseChar? target = bossChar;
        if (qteResultType == eQTEResultType.Fail)
        {
            ObjectManager.Inst.FindHalfRandTarget(bossChar.IsAlly, out target);
        }
        else if (qteResultType == eQTEResultType.Success)
        {
            if (!ObjectManager.Inst.FindHalfRandTargets(true, out var ownRanks))
                return;

            if (ownRanks.Count > 1)
            {
                ownRanks.Remove(bossChar);
                target = Rand(ownRanks);
            }
        }

        GetScreenPixel(out var width, out _);
        var start = GetSiegeStart(bossChar, width * 0.01f + SiegeMargin);
        Hurl(Catapult.Create(bossChar, start, bossChar.Level, checkAlly: qteResultType == eQTEResultType.Fail), target);
    }

    static Vector3 GetSiegeStart(BaseChar owner, float x) => owner.Trans.Position.Add(0, SiegeHeight, 0) with { X = x };

    /// <summary>Sends a stone at a unit or, without one, at some cell where the enemy forms up.</summary>
    static void Hurl(Catapult? stone, BaseChar? target) =>
        stone?.Move(target?.Trans.Position ?? BgManager.Inst.GetPos(Rng.Range(6, 10), GameUtil.RandRow), 0, SiegeAngle);
}
