using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;
using Versewheel.Engine.Graph;
using Versewheel.Engine.Interaction;

namespace Versewheel.Engine.Controls;

/// <summary>
/// A masked window onto a longer <see cref="Content"/>, moved by dragging, flinging and the mouse wheel.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 110;
    private const float WheelRate = 18;
    private const float Friction = 2.6f;
    private const float SpringRate = 12;
    private const float OverscrollGrip = 0.35f;
    private const float Still = 8;

    private float _wheelLeft;
    private float _lastOffset;
    private float _reportedValue;

    public ScrollView(Axis axis)
    {
        Axis = axis;
        Content = new Node("Content", axis == Axis.Vertical
            ? Place.TopRow(0, 0).WithPivot(0.5f, 1)
            : new Place(Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f), default, default));
        this.With(new Mask(), new HitArea(), Content);
    }

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>Raised with <see cref="Value"/> whenever that has changed, whoever moved the content.</summary>
    public event Action<float>? Scrolled;

    public Axis Axis { get; }

    /// <summary>
    /// Starts at the view's top or left edge and spans it the other way. Its length decides the range.
    /// </summary>
    public Node Content { get; }

    /// <summary>Whether the player may move it. Code always may.</summary>
    public bool CanScroll { get; set; } = true;

    public bool TakesWheel { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Units of <see cref="Offset"/> a second.</summary>
    public float Velocity { get; private set; }

    public float ViewLength => Axis.Of(Node.Size);

    public float ContentLength
    {
        get => Axis.Of(Content.Size);
        set => Content.Size = Axis.Replace(Content.Size, value);
    }

    public float MaxOffset => Math.Max(0, ContentLength - ViewLength);

    /// <summary>How much of the content lies before the view. Setting it stops any movement.</summary>
    public float Offset
    {
        get => -Axis.Of(Content.AnchoredPosition) * Axis.Forward();
        set
        {
            Stop();
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    /// <summary>The offset from 0 at the start (the top or left) to 1 at the end.</summary>
    public float Value
    {
        get => MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        set => Offset = value * MaxOffset;
    }

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Adds components and children to the content, for use in a template.</summary>
    public ScrollView Holding(params StageObject[] parts)
    {
        Content.Add(parts);
        return this;
    }

    public void Stop() => (Velocity, _wheelLeft) = (0, 0);

    public virtual bool OnDragBegin(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Delta);
        bool isForParent = Axis.Other().Of(moved) > Axis.Of(moved) && Node.Parent?.Above<IDragHandler>() is not null;
        if (!CanScroll || isForParent)
            return false;

        Stop();
        (IsDragging, _lastOffset) = (true, Offset);
        DragBegan?.Invoke(pointer);
        return true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!CanScroll)
            return;
        float moved = Axis.Of(
            Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.Position - pointer.Delta));
        MoveTo(Offset - (moved * Axis.Forward() * (Overscroll == 0 ? 1 : OverscrollGrip)));
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke(pointer);
    }

    public bool OnWheel(PointerEvent pointer)
    {
        if (!CanScroll || !TakesWheel || MaxOffset <= 0)
            return false;
        Velocity = 0;
        _wheelLeft = Math.Clamp(
            _wheelLeft + ((pointer.Delta.X - pointer.Delta.Y) * WheelStep), -Offset, MaxOffset - Offset);
        return true;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Stop();
    }

    protected internal override void LateUpdate()
    {
        float seconds = Math.Max(Time.RealDelta, 1e-4f);
        if (IsDragging)
            Velocity = float.Lerp(Velocity, (Offset - _lastOffset) / seconds, Approach(SpringRate * 2, seconds));
        else
            Glide(seconds);
        _lastOffset = Offset;
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Glide(float seconds)
    {
        float wheeled = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * Approach(WheelRate, seconds);
        _wheelLeft -= wheeled;
        float over = Overscroll;
        Velocity = Math.Abs(Velocity) < Still || !CanScroll
            ? 0
            : Velocity * MathF.Exp(-(over == 0 ? Friction : SpringRate * 3) * seconds);
        float sprung = Math.Abs(over) < 0.5f ? over : over * Approach(SpringRate, seconds);
        MoveTo(Offset + wheeled + (Velocity * Math.Min(seconds, 0.05f)) - sprung);
    }

    private void MoveTo(float offset)
    {
        Content.AnchoredPosition = Axis.Replace(Content.AnchoredPosition, -offset * Axis.Forward());
        if (Value != _reportedValue)
        {
            _reportedValue = Value;
            Scrolled?.Invoke(_reportedValue);
        }
    }
}
