using Versewheel.Engine.Geometry;
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Controls;

/// <summary>A slider tied to a scroll view, whose handle shows how much is in sight. It fades while all is.</summary>
public sealed class Scrollbar : Slider
{
    private const float ShortestHandle = 56;

    private readonly ScrollView _view;
    private bool _isFollowing;

    public Scrollbar(ScrollView view, Node handle)
        : base(view.Axis, handle)
    {
        _view = view;
        Changed += value =>
        {
            if (!_isFollowing && view.CanScroll)
                view.Value = value;
        };
    }

    protected internal override void LateUpdate()
    {
        _isFollowing = true;
        Value = _view.Value;
        _isFollowing = false;

        float inSight = _view.ViewLength / Math.Max(1, _view.ViewLength + _view.MaxOffset);
        Handle.Size = _view.Axis.Replace(Handle.Size, Math.Max(ShortestHandle, _view.Axis.Of(Node.Size) * inSight));
        Node.Alpha = _view.MaxOffset > 1 ? 1 : 0;
        base.LateUpdate();
    }
}
