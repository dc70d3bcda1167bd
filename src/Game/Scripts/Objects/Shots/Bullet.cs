namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Object;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>
/// A shot in the air, and the base of every other kind. It flies straight, and hurts the first living opponent that it
/// touches in the row at which it was aimed.
/// </summary>
internal partial class Bullet : SpriteObject
{
    /// <summary>The tag by which a unit tells a shot from whatever else touches it.</summary>
    public const string ColliderTag = "Bullet";

    const float SpriteScale = 0.5f;

    /// <summary>The share of the way that a straight flight has covered, over the share of its time.</summary>
    public Curve CurveMove = Curve.Linear;

    /// <summary>How fast the clock of a curved flight runs, over its progress. Always above 0.</summary>
    public Curve CurveSpeed = new(new Curve.Key(0, 1));

    /// <summary>Virtual pixels a second.</summary>
    public float LengthPerSecond = 500;

    public Position From;
    public Position To;

    /// <summary>The only row in which the shot can hit.</summary>
    public int ToRow;

    /// <summary>The present height above the ground.</summary>
    public float MoveHeight;

    /// <summary>The distance over the ground from start to destination.</summary>
    public float TotalLength = 12;

    /// <summary>A nominal speed; flights are timed by <see cref="LengthPerSecond"/>.</summary>
    public virtual float Speed => 20;

    /// <summary>The direction over the ground.</summary>
    public Vector3 Dir { get; private set; }

    public Vector3 GroundPos => Trans.Position.Add(0, -MoveHeight, 0);

    /// <summary>The share of the way over the ground that lies behind the shot.</summary>
    public float MoveRate => TotalLength > 0 ? Vector3.Distance(From.GroundPos, GroundPos) / TotalLength : 1;

    protected float FlightTime => Util.CalcPlayTimeByLength(Vector3.Distance(From.Pos.To2D(), To.Pos.To2D()), LengthPerSecond);

    /// <summary>Takes a shot from the pool and puts it in the owner's hands; <see cref="Move"/> sends it off.</summary>
    public static T? Create<T>(BaseChar? owner, Vector3 start) where T : Bullet
    {
        if (!owner.IsAlive())
            return null;

        var shot = PoolManager.Spawn<T>(start, ObjectManager.Node, true);
        shot?.Init(owner, start);
        return shot;
    }

    public virtual void Init(BaseChar owner, Vector3 pos)
    {
        Load(owner, pos);
        SetSpriteScale(SpriteScale);
        if (owner.ItemWeaponData is not { } weapon)
            return;

        SetSprite(BattleSprites.Collection, ITEM_WEAPON.GetBulletImg(weapon));
        if (ITEM_WEAPON.IsBulletCollider(weapon))
            UpdateCollider();
    }

    public virtual void UpdateCollider()
    {
        Sprite.UpdateBoxCollider2D();
        if (Object.Get<BoxCollider>() is { } box)
            box.Enabled = true;
    }

    public virtual void SetTo(Vector3 toPos, float toHeight)
    {
        To = new Position(toPos, toHeight);
        ToRow = BgManager.Inst.GetRow(To.GroundPos);
        var way = To.GroundPos - From.GroundPos;
        TotalLength = way.Length();
        Dir = TotalLength > 0.00001f ? way / TotalLength : Vector3.Zero;
    }

    /// <summary>Sends the shot to a point that lies <paramref name="toHeight"/> above the ground.</summary>
    public virtual void Move(Vector3 toPos, float toHeight, float startAngle)
    {
        SetTo(toPos.To2D(), toHeight);
        Run(_Move(startAngle));
    }

    /// <summary>Points the sprite, which is drawn pointing right, at the destination.</summary>
    public virtual void UpdateRot() => SetRot(GetHeading(To.Pos - From.Pos));

    /// <summary>Sorts the shot among the units as if it stood at that height of the field.</summary>
    public void UpdateSorting(float groundY) => SetSorting(GameUtil.CalSortingOrder(Trans.Position.X, Trans.Position.Y, groundY));

    /// <summary>The part of <see cref="Init(BaseChar, Vector3)"/> that every kind of shot shares.</summary>
    protected void Load(BaseChar owner, Vector3 pos)
    {
        Init();
        MoveHeight = pos.Y - owner.Trans.Position.Y;
        From = new Position(pos, MoveHeight);
        SetOwnerData(owner);
    }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    protected static float GetHeading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    // Flights advance once a frame: the physics steps do not keep time with the screen, and would make a shot judder.
    protected virtual IEnumerator<Wait> _Move(float startAngle)
    {
        UpdateRot();
        BeginSorting();
        var time = FlightTime;
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
        {
            Trans.Position = GetPointOnLine(elapsed / time);
            UpdateSorting(GetGroundY(MoveRate));
            yield return Wait.Frame;
        }

        Trans.Position = To.Pos;
        EndMove();
    }

    protected virtual void EndMove() => Run(_EndMove());

    protected void BeginSorting() =>
        SetSorting(SortingLayerUtil.OBJECT_ID, GameUtil.CalSortingOrder(Trans.Position.X, Trans.Position.Y, From.GroundPos.Y));

    protected Vector3 GetPointOnLine(float timeRate) =>
        Vector3.Lerp(From.Pos, To.Pos, Math.Clamp(CurveMove.Evaluate(timeRate), 0, 1));

    /// <summary>The height on the field of the ground under the shot, at that share of the way.</summary>
    protected float GetGroundY(float rate) => float.Lerp(From.GroundPos.Y, To.GroundPos.Y, Math.Clamp(rate, 0, 1));

    /// <summary>A heavy thing tumbles along an arc, its shadow under it, and lands where the time runs out.</summary>
    protected IEnumerator<Wait> _Lob(float lift, float spinRate, float speed, Shadow? shadow)
    {
        var rotation = Rng.Range(0f, 360f);
        BeginSorting();
        var control = ((From.Pos + To.Pos) * 0.5f).Add(0, lift, 0);
        var time = FlightTime;
        for (var elapsed = 0f; elapsed < time;)
        {
            var rate = elapsed / time;
            Trans.Position = Util.BezierCurve(rate, From.Pos, control, To.Pos);
            var groundY = GetGroundY(rate);
            UpdateSorting(groundY);
            MoveHeight = Trans.Position.Y - groundY;
            shadow?.SetPos(GroundPos);
            rotation -= spinRate * time * Clock.Scale;
            SetRot(rotation);
            yield return Wait.Frame;
            elapsed += Clock.SmoothDelta * CurveSpeed.Evaluate(rate) * speed;
        }

        EndMove();
    }

    // The shot stays for one more physics step, in which it can still touch its target.
    IEnumerator<Wait> _EndMove()
    {
        yield return Wait.FixedStep;
        Remove();
    }

    /// <summary>A point in the air, and how high above the ground it is.</summary>
    public readonly record struct Position(Vector3 Pos, float Height)
    {
        public Vector3 GroundPos => Pos.Add(0, -Height, 0);
    }
}
