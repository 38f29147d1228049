namespace Versewheel.Floor.UI.Widgets;

/// <summary>Where a <see cref="MoveView"/> is.</summary>
public enum EMoveStatus
{
    In,
    Out,
    Inning,
    Outting,
}
