/*
 * Loads a character model with its own material under a UiStage, and fades, tints and animates it.
 * Set by charId finds the model, texture and position in the scenario table and passes them to the
 * other Set, which does the loading. PlayIdle, SetColor and SetAlpha work on what was loaded last
 * and do nothing without it. RemoveAnim frees it all, before each new portrait and when the
 * component is destroyed.
 */
namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User.Facade;

/// <summary>An animated portrait on a <see cref="UiStage"/>. It owns its model and material.</summary>
internal sealed class UIAnimObject : Component
{
    public const string PortraitShader = "UI/Unlit/Transparent";

    const string DefaultHelmet = "hm_01";
    const float ModelScale = 8;
    const float FadeTime = 0.15f;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    /// <summary>
    /// Can be set while Anim is null, when loading has failed; RemoveAnim frees it then as well.
    /// </summary>
    Material? Mat;
    ScenarioCharInfo? Data;
#pragma warning restore IDE1006

    public ModelAnimator? Anim { get; private set; }

    UiStage Stage => field ??= Object.Get<UiStage>()!;

    /// <summary>Shows a speaker; the Warden appears with the gender and helmet that the player chose.</summary>
    public void Set(string charId, bool flip)
    {
        Data = charId == GameCharId.MAIN
            ? SCENARIO_CHAR.Get(charId, USER.MainChar.GenderType, USER.GetMainItem(eItemEquipType.Helmet)?.Id ?? DefaultHelmet)
            : SCENARIO_CHAR.Get(charId, eGenderType.Male, null);

        // A flipped portrait is mirrored in place as well as turned: an X of 120 becomes -120, and
        // the model is rotated by 180 degrees.
        if (Data?.AnimName is { } model)
            Set(model, Data.Id, flip ? Data.Pos with { X = -Data.Pos.X } : Data.Pos, flip);
        else
        {
            RemoveAnim();
            Log.Warning($"The speaker '{charId}' has no portrait.");
        }
    }

    public void Set(string animName, string textureName, Vector3 pos, bool flip)
    {
        // Must run before Mat is replaced, since RemoveAnim can free just what the fields still
        // refer to.
        RemoveAnim();
        Mat = new Material(PortraitShader, GameUtil.LoadIllustTexture(textureName));
        // Without a texture no model is loaded and Anim stays null, so both failures end in the
        // warning below.
        if (Mat.MainTexture != null)
            Anim = GameUtil.LoadAnim(animName, Transform, pos, ModelScale, new Vector3(0, flip ? 180 : 0, 0));

        if (Anim == null)
        {
            Log.Warning($"The portrait '{textureName}' could not be shown on the model '{animName}'.");
            return;
        }
        // All parts share one material, so a single change of colour or alpha reaches the whole
        // figure.
        foreach (var part in Anim.Object.GetAllInChildren<Renderer>())
            part.Material = Mat;
    }

    /// <summary>Plays on real time, because a story pauses the game.</summary>
    public void PlayIdle()
    {
        if (Anim.IsAlive() && Data?.Idle is { } clip)
            Anim.Play(clip, useTimeScale: false);
    }

    public void Show() => Util.PlayTweenAlpha(Stage, 0, 1, FadeTime);

    /// <summary>
    /// Starts from the present alpha, so closing during the fade-in does not jump. The model stays
    /// loaded.
    /// </summary>
    public void Close() => Util.PlayTweenAlpha(Stage, Stage.Alpha, 0, FadeTime);

    public void SetColor(Color color) => Mat?.Color = color;

    /// <summary>
    /// The right side is evaluated only when Mat is not null.
    /// </summary>
    public void SetAlpha(float alpha) => Mat?.Color = Mat.Color with { A = alpha };

    public void RemoveAnim()
    {
        // The texture is reached through the material, so it is evicted first. Clearing both
        // fields afterwards makes a repeated call harmless.
        Mat?.MainTexture?.Evict();
        Mat?.Destroy();
        if (Anim.IsAlive())
            Anim.Object.Destroy();
        (Mat, Anim) = (null, null);
    }

    protected override void OnDestroy() => RemoveAnim();
}
