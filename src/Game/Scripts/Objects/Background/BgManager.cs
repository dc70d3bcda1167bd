namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Object;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>The battlefield: the grid on which the units stand, and the landscape that scrolls past between waves.</summary>
internal class BgManager : Singleton<BgManager>
{
    /// <summary>World units a second of game time.</summary>
    public const float ScrollSpeed = 0.8f;
    const float MarchTimeScale = 1.5f;
    const int SkyHeight = 500;
    const float ScreenHeight = 720;

    /// <summary>The most that the far scenery grows on a tall screen: beyond it, hills would loom over the field like cliffs.</summary>
    const float MostGrowth = 1.45f;
    const int StaticObjectOrder = 10;

    /// <summary>World units by which the sky overlaps the edges of the screen.</summary>
    const float SkyBleed = 0.1f;

    /// <summary>How far the landscape has scrolled, in world units.</summary>
    public float MoveX;

    public SpriteObject Sky = null!;
    public BgAir? Air;
    public BgGrid Grid = null!;
    public Transform BgStaticObjectNode = null!;
    public BgObjectScroller[] BgObjectScrollers = [];
    public BgInfo? BgData;

    /// <summary>The height in the world of the sky's lower edge, a little under the horizon.</summary>
    public float SkyBottom;

    Sequence? _scroll;

    public bool IsMoving { get; private set; }

    public void Init(eBgType bgType, eBattleType battleType, Vector3 position)
    {
        BgData = BG.Get(bgType);
        InitGrid(position);
        InitSky();
        InitBgObject(battleType);
        InitBgStaticObject();
        Air?.Show(bgType, position.X);
    }

    public void InitGrid(Vector3 position) => Grid.Init(position);

    public void InitSky()
    {
        if (BgData is null)
            return;

        Util.GetScreenPixel(out var width, out _);
        Sky.SetSprite(BgData.SCName, BgData.Sky, width, SkyHeight);
        FitSky();
    }

    public void InitBgObject(eBattleType battleType)
    {
        if (BgData is null)
            return;

        BgObjectScrollers = [.. Object.GetAllInChildren<BgObjectScroller>()];
        foreach (var layer in BgObjectScrollers)
            layer.Init(BgData, battleType);
        FitHeight();
    }

    /// <summary>
    /// Grows the far scenery with a screen taller than 16:9, as the camp's picture does, so that hills and walls fill the sky
    /// above the field in proportion; the field and its ground keep their size.
    /// </summary>
    public void FitHeight()
    {
        Util.GetScreenPixel(out _, out var height);
        float growth = Math.Clamp(height / ScreenHeight, 1, MostGrowth);
        foreach (var layer in BgObjectScrollers)
            layer.Grow(growth);
    }

    public void InitBgStaticObject()
    {
        if (BgData is null || !ObjectManager.IsValid)
            return;

        BgStaticObjectNode.Position = ObjectManager.Inst.MainCamera.Transform.Position;
        foreach (var preset in BG_PRESET.Get(BgData.BgType, eBgPresetType.StaticAnimObject))
        {
            if (PoolManager.SpawnInstantiate<BgStaticAnimObject>(nameof(BgStaticAnimObject)) is not { } piece)
                continue;

            piece.SetParent(BgStaticObjectNode);
            piece.SetLocalPos(preset.Pos);
            piece.SetTexture(preset.SCName ?? "", preset.Sprite);
            piece.SetSorting(SortingLayerUtil.BG_WALL_ID, StaticObjectOrder);
            piece.SetFlip(preset.Flip);
            piece.SetScale(preset.Scale);
        }
    }

    /// <summary>Marches on to that scroll position, with the game running faster on the way.</summary>
    public void MoveTo(float toX)
    {
        StopMove();
        _scroll = Run(_MoveTo(toX));
    }

    /// <summary>Halts the march where it is. The game speed stays as it is.</summary>
    public void StopMove()
    {
        Stop(_scroll);
        _scroll = null;
        IsMoving = false;
    }

    public void AddMoveX(float speed) => MoveX += speed;

    public void Move(float speed, float toX) => MoveX = Math.Min(MoveX + speed, toX);

    /// <summary>The centre of a cell, in the world.</summary>
    public Vector3 GetPos(int col, int row) => Grid.GetCellCenter(col, row, true);

    public Vector3 GetLeftPos(int row, int addCol) => GetPos(addCol, row);

    public Vector3 GetRightPos(int row, int addCol) => GetPos(Grid.GridSize.X - 1 + addCol, row);

    public float GetRowPos(int row) => GetPos(0, row).Y;

    public int GetCol(Vector3 point) => Grid.GetCol(point);

    public int GetRow(Vector3 point) => Grid.GetRow(point);

    protected override void LateUpdate()
    {
        MoveX = Math.Max(0, MoveX);
        foreach (var layer in BgObjectScrollers)
            layer.SetMove(MoveX);
        FitSky();
    }

    IEnumerator<Wait> _MoveTo(float toX)
    {
        IsMoving = true;
        GameCtrl.SetTimeScale(MarchTimeScale);
        while (MoveX < toX)
        {
            Move(Clock.Delta * ScrollSpeed, toX);
            yield return Wait.Frame;
        }

        MoveX = toX;
        GameCtrl.SetTimeScale(1);
        _scroll = null;
        IsMoving = false;
    }

    /// <summary>Stretches the sky over all of the view above the horizon, whatever shape the window has been given.</summary>
    public void FitSky()
    {
        if (Sky.Sprite is not { Definition: not null } sprite || Camera.Main is not { } camera)
            return;

        // The camera may stand back from the virtual screen, to take a broad boss in.
        var reach = new Vector2(camera.OrthographicSize * Screen.Aspect, camera.OrthographicSize) + new Vector2(SkyBleed);
        var view = camera.Transform.Position;
        var corner = new Vector2(view.X - reach.X, SkyBottom);
        var picture = sprite.UntrimmedBounds;
        var stretch = (view.XY() + reach - corner) / picture.Size.XY();
        Sky.Trans.LocalScale = new Vector3(stretch, 1);
        Sky.Trans.Position = new Vector3(corner - picture.Min.XY() * stretch, 0);
    }
}
