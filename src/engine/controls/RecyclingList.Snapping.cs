using Versewheel.Engine.Interaction;

namespace Versewheel.Engine.Controls;

public sealed partial class RecyclingList : IWheelHandler
{
    private bool _isSettled;
    private int? _target;
    private float _offsetSeen;
    private float _notches;

    /// <summary>
    /// Raised with the centred item's index after every drag, jump or snap, even one that moved nothing.
    /// </summary>
    public event Action<int>? SnapFinished;

    /// <summary>Whether the list comes to rest with an item in its centre. The wheel then turns item by item.</summary>
    public bool Snaps
    {
        get;
        set => Scroll.TakesWheel = !(field = value);
    }

    /// <summary>A fling slower than this gives way to the snap; infinity makes a pager.</summary>
    public float SnapBelowSpeed { get; set; } = 260;

    /// <summary>The seconds in which a snap covers most of its way.</summary>
    public float SnapSeconds { get; set; } = 0.1f;

    /// <summary>A snap this close to its end is finished.</summary>
    public float SnapFinishDistance { get; set; } = 2;

    /// <summary>The item nearest the centre of the view; -1 in an empty list.</summary>
    public int NearestIndex
    {
        get
        {
            int nearest = Count - 1;
            while (nearest > 0 && Math.Abs(DistanceFromCenter(nearest - 1)) <= Math.Abs(DistanceFromCenter(nearest)))
                nearest--;
            return nearest;
        }
    }

    /// <summary>From the centre of the view to an item's, positive for one further down the list.</summary>
    public float DistanceFromCenter(int index) =>
        _spans[index].Start + (_spans[index].Size / 2) - Scroll.Offset - (Scroll.ViewLength / 2);

    /// <summary>Glides until an item is centred.</summary>
    public void SnapTo(int index)
    {
        Scroll.Stop();
        Unsettle(Math.Clamp(index, 0, Math.Max(0, Count - 1)));
    }

    public bool OnWheel(PointerEvent pointer)
    {
        if (!Snaps || !Scroll.CanScroll)
            return false;

        _notches += pointer.Delta.X - pointer.Delta.Y;
        int items = (int)_notches;
        _notches -= items;
        if (items != 0)
            SnapTo((_target ?? NearestIndex) + items);
        return true;
    }

    private void Unsettle(int? target) => (_isSettled, _target, _offsetSeen) = (false, target, Scroll.Offset);

    private void Snap()
    {
        if (Count == 0 || Scroll.IsDragging || (!Snaps && _target is null))
            return;

        // Whoever else is moving the list, a tween or a fling, has it until they slow down.
        bool isDriven = Scroll.Velocity == 0
            ? Scroll.Offset != _offsetSeen
            : Math.Abs(Scroll.Velocity) > SnapBelowSpeed;
        if (isDriven && _target is null)
            Unsettle(null);
        else if (!_isSettled)
            Approach(_target ??= NearestIndex);
    }

    private void Approach(int index)
    {
        float goal = Math.Clamp(Scroll.Offset + DistanceFromCenter(index), 0, Scroll.MaxOffset);
        bool arrives = Math.Abs(goal - Scroll.Offset) <= SnapFinishDistance;
        Scroll.Offset = arrives ? goal : float.Lerp(Scroll.Offset, goal, 1 - MathF.Exp(-Time.RealDelta / SnapSeconds));
        _offsetSeen = Scroll.Offset;
        if (!arrives)
            return;

        (_isSettled, _target) = (true, null);
        Fill();
        SnapFinished?.Invoke(NearestIndex);
    }
}
