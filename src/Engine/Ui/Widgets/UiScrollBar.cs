namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Pointer;

/// <summary>A thumb on a track. It follows a <see cref="View"/> by itself, or else shows whatever it is told.</summary>
public sealed class UiScrollBar : UiProgressBar, IPressHandler, IDragHandler
{
    const int ShortestThumb = 36;

    /// <summary>Where the thumb was grabbed, from its middle along the track.</summary>
    float _grip;

    /// <summary>The player has moved the thumb to this value.</summary>
    public event Action<float>? Dragged;

    public UiWidget Thumb { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    public UiScrollView? View { get; set; }

    /// <summary>The share of the content that is in view. With all of it, the thumb is hidden.</summary>
    public float ThumbSize { get; set; } = 1;

    Vector2 Forward => Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    float TrackLength => Math.Abs(Vector2.Dot(Object.Get<UiWidget>()!.Size, Forward));

    int ThumbLength => (int)Math.Min(TrackLength, Math.Max(ShortestThumb, TrackLength * ThumbSize));

    float ThumbMiddle => (Value - 0.5f) * (TrackLength - ThumbLength);

    float PointerAlongTrack => Vector2.Dot(UiPointer.PositionIn(Transform) - Object.Get<UiWidget>()!.Bounds.Center, Forward);

    public void OnPress(bool pressed)
    {
        if (!pressed)
            return;
        _grip = PointerAlongTrack - ThumbMiddle;
        if (Math.Abs(_grip) > ThumbLength / 2f)
            _grip = 0;
        FollowPointer();
    }

    public bool OnDragStart() => ThumbSize < 1;

    public void OnDrag(Vector2 delta) => FollowPointer();

    public void OnDragEnd() => FollowPointer();

    protected override void LateUpdate()
    {
        if (View.IsAlive())
        {
            ThumbSize = View.CanMove ? View.ViewLength / View.ContentLength : 1;
            Value = View.Progress;
        }
        Thumb.Object.Active = ThumbSize < 1;
        Thumb.SetSize(Axis == Axis.Horizontal ? ThumbLength : null, Axis == Axis.Vertical ? ThumbLength : null);
        Thumb.Transform.LocalPosition = new Vector3(Object.Get<UiWidget>()!.Bounds.Center + Forward * ThumbMiddle, 0);
    }

    void FollowPointer()
    {
        float travel = TrackLength - ThumbLength;
        if (travel <= 0)
            return;
        Value = (PointerAlongTrack - _grip) / travel + 0.5f;
        View?.Progress = Value;
        Dragged?.Invoke(Value);
    }
}
