namespace Versewheel.Engine.Controls;

/// <summary>A button that flips between on and off.</summary>
public class Toggle(Action<bool>? onChanged = null) : Button
{
    /// <summary>Raised when the player flips it, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed = onChanged;

    public bool IsOn { get; set; }

    protected override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
