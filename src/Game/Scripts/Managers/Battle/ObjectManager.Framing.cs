namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;

// Framing: a boss, however broad, stands wholly in view.
internal sealed partial class ObjectManager
{
    /// <summary>Virtual pixels kept clear between a boss and the edge of the screen.</summary>
    const float FrameMargin = 8;

    /// <summary>Frames between two measurements of the bosses.</summary>
    const int FrameCheckFrames = 15;

    /// <summary>The farthest the camera steps back to take a boss in, as a factor on its size.</summary>
    const float MostFrameZoom = 1.15f;

    /// <summary>The share of the way to its framing that the camera goes in a second.</summary>
    const float FrameRate = 3;

    /// <summary>How far the camera stands back from the usual view, as a factor on its size.</summary>
    float _frameZoom = 1;

    /// <inheritdoc cref="_frameZoom"/>
    public float FrameZoom => _frameZoom;

    /// <summary>The framing that the camera is moving to.</summary>
    float _frameGoal = 1;

    /// <summary>The drawn parts of the boss being measured; kept, so that measuring allocates nothing.</summary>
    readonly List<MeshRenderer> _measuredParts = [];

    /// <summary>
    /// Steps the camera back about the centre of the view, until every boss that stands on the field is wholly in view. What
    /// the view gains below lies under the control panel. The framing never closes in again during a battle, so that the
    /// picture does not breathe as a boss moves.
    /// </summary>
    void FrameBosses()
    {
        if (!IsReady || !BattleManager.IsValid || UIWindowQTE.This?.IsShow() == true)
            return;

        if (Clock.Frame % FrameCheckFrames == 0)
            MeasureBosses();
        if (_frameZoom == _frameGoal)
            return;

        float zoom = MathUtil.MoveTowards(_frameZoom, _frameGoal, Math.Max(_frameGoal - _frameZoom, 0.01f) * FrameRate * Clock.Delta);
        CameraUtil.MainOrthographicSize *= zoom / _frameZoom;
        _frameZoom = zoom;
        BgManager.Inst.FitSky();
    }

    void MeasureBosses()
    {
        var view = CameraUtil.MainWorldPos;
        float halfWidth = CameraUtil.MainOrthographicSize / _frameZoom * Screen.Aspect;
        foreach (var enemy in BattleManager.Inst.SpawnedEnemys)
        {
            if (enemy is not (BossChar or EnemyBossChar) || !BaseChar.IsValid(enemy) || !enemy.Anim.IsAlive())
                continue;
            // A boss still walking on from the edge is not framed until the fight begins; one knocked back then is.
            bool arrived = BattleManager.InBattlePhase || !(enemy.IsMoving || enemy.GetPlayedMoveClip() is not null);
            if (!arrived || MathF.Abs(enemy.Trans.Position.X - view.X) > halfWidth)
                continue;

            float reach = MathF.Abs(FarEdge(enemy.Anim.Object, view.X) - view.X) + Util.ConvertWP(FrameMargin);
            _frameGoal = Math.Clamp(reach / halfWidth, _frameGoal, MostFrameZoom);
        }
    }

    /// <summary>The world x of the drawn part of a model that lies farthest from <paramref name="centreX"/>.</summary>
    float FarEdge(SceneObject model, float centreX)
    {
        float far = centreX;
        _measuredParts.Clear();
        model.CollectInChildren(_measuredParts);
        foreach (var limb in _measuredParts)
        {
            if (!limb.Object.ActiveInHierarchy)
                continue;
            foreach (var corner in limb.Mesh.Vertices)
            {
                float x = limb.Transform.ToWorld(corner).X;
                if (MathF.Abs(x - centreX) > MathF.Abs(far - centreX))
                    far = x;
            }
        }

        return far;
    }
}
