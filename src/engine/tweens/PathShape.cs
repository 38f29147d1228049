namespace Versewheel.Engine.Tweens;

/// <summary>How a path tween joins its points.</summary>
public enum PathShape
{
    Straight,

    /// <summary>A Catmull-Rom curve through every point.</summary>
    Smooth,

    /// <summary>The same curve, closed back to where it began.</summary>
    SmoothLoop,
}
