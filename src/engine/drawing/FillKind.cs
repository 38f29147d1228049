namespace Versewheel.Engine.Drawing;

/// <summary>Where a partly filled <see cref="Image"/> starts.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
