namespace Versewheel.Floor.UI.Widgets;

/// <summary>An on/off switch, made of a look and a button for each state.</summary>
/// <param name="name">Its buttons are named after it and the state they show: "MusicOn", "MusicOff".</param>
/// <param name="onSwitch">Hears the state that the player chose.</param>
public sealed partial class Switch(string name, Action<bool> onSwitch) : Component
{
    private Image switchOnIcon = null!;
    private Image switchOffIcon = null!;
    private Button onButton = null!;
    private Button offButton = null!;

    public SwitchStatus status
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            switchOnIcon.Node.Active = onButton.Node.Active = value == SwitchStatus.On;
            switchOffIcon.Node.Active = offButton.Node.Active = value == SwitchStatus.Off;
        }
    } = SwitchStatus.Off;

    public void SwitchOnClickListener(bool isOn)
    {
        status = isOn ? SwitchStatus.On : SwitchStatus.Off;
        onSwitch(isOn);
    }
}
