namespace Versewheel.Floor.UI.Widgets;

/// <summary>What a <see cref="Switch"/> shows.</summary>
public enum SwitchStatus
{
    On,
    Off,
}
