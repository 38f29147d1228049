using Versewheel.Engine.Geometry;
using Versewheel.Engine.Graph;
using Versewheel.Engine.Interaction;

namespace Versewheel.Engine.Controls;

/// <summary>A value set by dragging a handle along its node, from the left or from the top.</summary>
public class Slider(Axis axis, Node handle) : Component, IPressHandler, IDragHandler
{
    private float _grip;

    /// <summary>Raised for every change, whoever made it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (value == field)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected Node Handle => handle;

    private float Travel => Math.Max(1, axis.Of(Node.Size - handle.Size));

    // From the middle of the track to the middle of the handle, in reading order.
    private float HandleOffset => ((Max > Min ? (Value - Min) / (Max - Min) : 0) - 0.5f) * Travel;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press on the handle holds it where it was taken; one on the track brings it there.
        float fromHandle = OffsetOf(pointer) - HandleOffset;
        _grip = Math.Abs(fromHandle) <= axis.Of(handle.Size) / 2 ? fromHandle : 0;
        OnDrag(pointer);
    }

    public bool OnDragBegin(PointerEvent pointer) => true;

    public void OnDrag(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, ((OffsetOf(pointer) - _grip) / Travel) + 0.5f);

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected internal override void LateUpdate() =>
        handle.LocalPosition = axis.Replace(
            handle.LocalPosition, axis.Of(Node.Rect.Center) + (HandleOffset * axis.Forward()));

    private float OffsetOf(PointerEvent pointer) =>
        axis.Of(Node.ScreenToLocal(pointer.Position) - Node.Rect.Center) * axis.Forward();
}
