namespace Versewheel.Floor.UI.Widgets;

/// <summary>A row with an icon, a name and a switch.</summary>
public sealed partial class SwitchPanel : Component
{
    private readonly Switch @switch;

    public Image iconImage { get; }

    public Label menuText { get; }

    public void SetStatus(SwitchStatus status) => @switch.status = status;
}
