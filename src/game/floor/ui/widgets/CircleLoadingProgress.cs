namespace Versewheel.Floor.UI.Widgets;

/// <summary>A spinner that turns in eighths.</summary>
public sealed class CircleLoadingProgress(Image circleImg) : Component
{
    private float _angle;

    /// <summary>Seconds between steps.</summary>
    public required float time { get; init; }

    public void Rotation() => circleImg.Node.Rotation = _angle = (_angle - 45) % -360;

    protected override void OnStarted() => Repeat(time, time, Rotation);
}
