/*
 * Scripts what the fighters' copies do in each duel scene, while the other part of the class picks
 * the scene, makes the copies and cleans up afterwards. The three attack scenes open with StandOff
 * and then land a blow through Strike, either directly for a block or through Wound for a hit; the
 * buff scene has the boss alone. Waits are in real seconds, and each scene ends with BlowTime so
 * that slides and zooms can play out before the reset.
 */
namespace CinderMarch.Scripts.Managers.Duel;

using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;

// The four cut-scenes.
internal sealed partial class QTEManager
{
    const float ZoomStep = 0.5f;
    const float MinStandOffTime = 1;
    const float BlowTime = 1;
    const float SlideLength = 0.5f;
    const float ShakeTime = 0.3f;
    const float ShakeAmount = 0.2f;
    const float RollAngle = 10;
    const float RollTime = 0.1f;
    const float EffectScale = 2;
    const float ResetTime = 0.1f;

    static SoundHelper Sound => SoundHelper.Inst;

    IEnumerator<Wait> _MainCounter()
    {
        var (commander, boss) = (CharL!, CharR!);
        // The floor keeps a short boss clip from cutting the stand-off: a clip of 0.6 seconds
        // still waits 1, one of 1.4 waits 1.4.
        yield return Wait.RealSeconds(Math.Max(StandOff(), MinStandOffTime));

        TextEffect.BlockQTE(commander, STRING.Get("text_counter_atk"));
        // The copies only act, so the number comes from the real commander, or is 0 when there is
        // none.
        Wound(commander, boss, ObjectManager.Inst.MainChar?.DamageMax ?? 0);
        yield return Wait.RealSeconds(BlowTime);
    }

    IEnumerator<Wait> _MainBlock()
    {
        var (commander, boss) = (CharL!, CharR!);
        yield return Wait.RealSeconds(Math.Max(StandOff(), MinStandOffTime));

        // Calls Strike rather than Wound, so a block shows no damage number, plays no voices and
        // does not roll the camera.
        Strike(boss, commander, eAnimClipType.QTEBlock);
        TextEffect.BlockQTE(commander, STRING.Get("text_block_atk"));
        Sound.PlayRandSound([eSoundType.Battle_block_01, eSoundType.Battle_block_02]);
        yield return Wait.RealSeconds(BlowTime);
    }

    IEnumerator<Wait> _BossAtk()
    {
        yield return Wait.RealSeconds(StandOff());
        Wound(CharR!, CharL!, BattleManager.Inst.FindBoss()?.DamageMax ?? 0);
        yield return Wait.RealSeconds(BlowTime);
    }

    IEnumerator<Wait> _BossBuff()
    {
        // Only the boss is copied for a buff duel. CharL is not set by Play here, so StandOff,
        // which needs both fighters, cannot be used.
        var boss = CharR!;
        bool heals = SelectedBuff == eBuffType.Heal;
        float gatherTime = WindUp(boss, eAnimClipType.QTEBufStart);
        Show(Effect, heals ? eAnimEffectType.QTE_heal : eAnimEffectType.QTE_power);
        // The effect grows from nothing to double size and stays on until _ResetAll shrinks it.
        Util.PlayTweenScale(Effect.Object, Vector3.Zero, new Vector3(EffectScale), EntranceTime);
        yield return Wait.RealSeconds(gatherTime);

        boss.PlayIgnoreTimeScale(eAnimClipType.QTEBufEnd);
        ShakeCamera(ShakeTime, ShakeAmount);
        Show(EffectBoss, heals ? eAnimEffectType.Battle_buf_heal : eAnimEffectType.Battle_buf_power);
        Sound.PlaySound(heals ? eSoundType.Battle_boss_buf_02 : eSoundType.Battle_boss_buf_01);
        MoveChar(boss, Vector3.UnitX, SlideLength, BlowTime);
        yield return Wait.RealSeconds(BlowTime);
    }

    /// <summary>The fighters face each other. Gives the seconds that the boss takes over it.</summary>
    float StandOff()
    {
        // The commander's clip is played directly because WindUp also zooms both cameras, and one
        // zoom per scene is enough.
        CharL!.PlayIgnoreTimeScale(eAnimClipType.QTEIdle);
        return WindUp(CharR!, eAnimClipType.QTEIdle);
    }

    /// <summary>Plays a clip and closes in until the blow after it has landed. Gives the clip's length.</summary>
    float WindUp(BaseChar fighter, eAnimClipType clip)
    {
        fighter.PlayIgnoreTimeScale(clip);
        float length = fighter.GetClipLength(clip);
        // A clip of 1.5 seconds gives a zoom of 2.5, which spans the clip and the blow. Both
        // cameras lose the same ZoomStep, and _ResetAll brings them back to the saved size.
        ZoomCamera(Cam, Cam.OrthographicSize - ZoomStep, length + BlowTime);
        ZoomCamera(MainCam, MainCam.OrthographicSize - ZoomStep, length + BlowTime);
        return length;
    }

    /// <summary>A blow that drives both fighters the way the attacker faces.</summary>
    void Strike(BaseChar attacker, BaseChar target, eAnimClipType reaction)
    {
        // In front, or the weapon would land behind the one it hits.
        attacker.SetSorting(target.SortingOrder + 1);
        attacker.PlayIgnoreTimeScale(eAnimClipType.QTEAtk);
        target.PlayIgnoreTimeScale(reaction);
        ShakeCamera(ShakeTime, ShakeAmount);
        SpriteAnimEffect.QTEAtk(attacker, Cam.Transform.Position);
        Sound.PlaySound(attacker.WeaponAtkSound);
        Sound.PlayRandSound([eSoundType.Hit_01, eSoundType.Hit_02]);
        // Both slides use the attacker's direction and the same length, so the gap between the
        // fighters stays as it was.
        MoveChar(attacker, attacker.Dir, SlideLength, BlowTime);
        MoveChar(target, attacker.Dir, SlideLength, BlowTime);
    }

    /// <summary>A blow that gets through. The number is for show: the real damage is rolled after the scene.</summary>
    void Wound(BaseChar attacker, BaseChar target, int shownDamage)
    {
        Strike(attacker, target, eAnimClipType.QTEDmg);
        TextEffect.DamageQTE(target, shownDamage);
        SpriteAnimEffect.QTEHitTarget(attacker, target, true);
        Sound.PlaySound(SOUND.GetRandAtkVoice(attacker.SoundData));
        Sound.PlaySound(SOUND.GetRandHitVoice(target.SoundData));
        // The roll follows the attacker's facing: a Dir.X of 1 turns the camera by 10, one of -1
        // by -10.
        Util.PlayTweenRotation(Cam.Object, 0, RollAngle * attacker.Dir.X, RollTime);
    }

    /// <summary>
    /// The clip is found by the enum member's own name, so renaming a member breaks the lookup. The
    /// library has to be set before Play.
    /// </summary>
    static void Show(SpriteAnimator effect, eAnimEffectType clip)
    {
        effect.Object.Active = true;
        effect.Library = SpriteCollectionManager.Inst.Find(GameUtil.GetSCName(clip), true);
        effect.Play(clip.ToString());
    }
}
