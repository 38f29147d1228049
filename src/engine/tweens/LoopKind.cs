namespace Versewheel.Engine.Tweens;

/// <summary>How a looped tween begins its next pass.</summary>
public enum LoopKind
{
    /// <summary>It jumps back to the start.</summary>
    Restart,

    /// <summary>It retraces its way; there and back are two passes.</summary>
    Yoyo,
}
