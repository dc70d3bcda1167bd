namespace CinderMarch.Scripts.Managers.Duel;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Effect;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;

/// <summary>
/// Plays the cut-scene of a duel: enlarged copies of the fighters, seen by a camera of their own above the battlefield.
/// It all runs on real time, because the game is paused.
/// </summary>
internal sealed partial class QTEManager : Singleton<QTEManager>
{
    public const string LayerName = "QTE";

    const float DefaultScaleL = 2.5f;
    const float DefaultScaleR = 2;
    const float EntranceTime = 0.2f;
    const float EffectShrinkTime = 0.1f;

    public Camera Cam = null!;
    public QTEData DataL = null!;
    public QTEData DataR = null!;

    /// <summary>The power that gathers in front of the boss.</summary>
    public SpriteAnimator Effect = null!;

    /// <summary>The burst around the boss when it is released.</summary>
    public SpriteAnimator EffectBoss = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    float SavedCamSize = CameraUtil.DEFAULT_ORTHOGRAPHICSIZE;
    Action? Callback;
#pragma warning restore IDE1006

    /// <summary>What the boss gains if the coming boss-buff duel is lost.</summary>
    public eBuffType SelectedBuff { get; private set; } = eBuffType.None;

    public DummyChar? CharL => DataL.Char;
    public DummyChar? CharR => DataR.Char;

    static Camera MainCam => ObjectManager.Inst.MainCamera;

    public void UpdateSelectedBuff() => SelectedBuff = Util.RandParams(eBuffType.Power, eBuffType.Heal);

    /// <summary>Plays the scene for a duel's result and calls back at its end; at once when the result has no scene.</summary>
    public void Play(eQTEType qte, eQTEResultType qteResultType, BaseChar? charL, BaseChar? charR, Action callback)
    {
        InitCam();
        Callback = callback;
        var scene = (qte, qteResultType) switch
        {
            (eQTEType.BossAttack, eQTEResultType.Highlight) => _MainCounter(),
            (eQTEType.BossAttack, eQTEResultType.Success) => _MainBlock(),
            (eQTEType.BossAttack, eQTEResultType.Fail) => _BossAtk(),
            (eQTEType.BossBuff, eQTEResultType.Fail) => _BossBuff(),
            _ => null,
        };
        if (scene is null)
        {
            Callback();
            return;
        }

        var boss = BOSS.Get(charR?.CharId);
        if (qte == eQTEType.BossAttack)
            SetData(DataL, charL, boss?.QTEScaleL ?? DefaultScaleL);
        SetData(DataR, charR, boss?.QTEScaleR ?? DefaultScaleR);
        Run(_PlayScene(scene));
    }

    protected override void OnStart() => Transform.Position = CameraUtil.MainWorldPos;

    void InitCam()
    {
        Transform.Position = CameraUtil.MainWorldPos;
        Cam.Transform.LocalRotation = Quaternion.Identity;
        Cam.OrthographicSize = SavedCamSize = MainCam.OrthographicSize;
    }

    /// <summary>Makes a copy of the unit where it stands, and lets it step up to its place in the scene.</summary>
    static void SetData(QTEData data, BaseChar? c, float scale)
    {
        data.Reset();
        if (c is null || PoolManager.Spawn<DummyChar>(data.Node, false) is not { } copy)
            return;
        copy.SetByData(c, c.DefClass, Layers.Named(LayerName));
        copy.SetFlip(!c.IsAlly);
        copy.SetPos(c.Trans.Position);
        data.Char = copy;
        data.OriginalPos = copy.Trans.LocalPosition;
        data.OriginalScale = copy.Trans.LocalScale;
        Pose(copy, Vector3.Zero, new Vector3(scale), EntranceTime);
        Log.Info($"PlayTweenPosition {data.OriginalPos} / {Vector3.Zero}");
    }

    IEnumerator<Wait> _PlayScene(IEnumerator<Wait> scene)
    {
        Cam.Enabled = true;

        // As a sequence of its own, so that the duel is wound up even if the scene breaks off.
        yield return Wait.For(Run(scene));
        yield return Wait.For(_ResetAll(ResetTime));
        Cam.Enabled = false;
        Callback?.Invoke();
    }

    IEnumerator<Wait> _ResetAll(float resetTime)
    {
        Util.PlayTweenRotation(Cam.Object, -RollAngle, 0, resetTime * 0.5f);
        ZoomCamera(Cam, SavedCamSize, resetTime);
        ZoomCamera(MainCam, SavedCamSize, resetTime);
        foreach (var data in (QTEData[])[DataL, DataR])
        {
            if (data.Char is { } copy)
                Pose(copy, data.OriginalPos, data.OriginalScale, resetTime);
        }

        if (Effect.Object.Active)
        {
            Util.PlayTweenScale(Effect.Object, Effect.Transform.LocalScale, Vector3.Zero, EffectShrinkTime, 0, Util.UpCurve,
                () => Effect.Object.Active = false);
        }

        EffectBoss.Object.Active = false;
        yield return Wait.RealSeconds(resetTime);
        UIWindowManager.Close<UIWindowQTE>();

        // Effects that are still playing would otherwise hang in the air until the next duel.
        Object.GetAllInChildren<BaseEffect>().FindAll(effect => !effect.Removed).ForEach(effect => effect.Remove());
        DataL.RemoveChar();
        DataR.RemoveChar();
    }

    static void Pose(BaseChar c, Vector3 localPos, Vector3 scale, float duration)
    {
        Util.PlayTweenScale(c.Object, c.Trans.LocalScale, scale, duration);
        Util.PlayTweenPosition(c.Object, c.Trans.LocalPosition, localPos, duration);
    }

    static void ZoomCamera(Camera camera, float size, float duration) =>
        Util.PlayTweenOrthoSize(camera, camera.OrthographicSize, size, duration);

    static void MoveChar(BaseChar c, Vector3 dir, float length, float duration) =>
        Util.PlayTweenPosition(c.Object, c.Trans.LocalPosition, c.Trans.LocalPosition + dir * length, duration);

    void ShakeCamera(float duration, float amount) => Run(_ShakeCamera(duration, amount));

    IEnumerator<Wait> _ShakeCamera(float duration, float amount)
    {
        var rest = Cam.Transform.LocalPosition;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.RealDelta)
        {
            Cam.Transform.LocalPosition = rest + Rng.InsideUnitSphere * amount;
            yield return Wait.Frame;
        }

        Cam.Transform.LocalPosition = rest;
    }

    /// <summary>One fighter's place in the scene, and the copy that stands there.</summary>
    public sealed class QTEData(Transform node)
    {
        public Transform Node { get; } = node;
        public DummyChar? Char { get; set; }

        /// <summary>Where the copy came from, and returns to.</summary>
        public Vector3 OriginalPos { get; set; }

        public Vector3 OriginalScale { get; set; }

        public bool IsValid => Char.IsAlive();

        public void Reset() => Char = null;

        public void RemoveChar()
        {
            if (IsValid)
            {
                Util.StopAllTween(Char, false);
                Char!.Remove();
            }

            Reset();
        }
    }
}
