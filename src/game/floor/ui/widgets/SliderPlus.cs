namespace Versewheel.Floor.UI.Widgets;

/// <summary>A whole-number slider between a minus and a plus button, with its value written out.</summary>
public partial class SliderPlus : Component
{
    protected Label text { get; private set; } = null!;

    protected Slider slider { get; private set; } = null!;

    /// <summary>Lowers the slider by one step.</summary>
    protected KitButton buttonMinus { get; private set; } = null!;

    /// <summary>Raises the slider by one step.</summary>
    protected KitButton buttonAdd { get; private set; } = null!;

    public int value { get; protected set; }

    protected Action<int>? onValueChange { get; private set; }

    /// <summary>
    /// Sets the range and the listener; a <paramref name="value"/> of -1 leaves the slider where it is.
    /// </summary>
    public virtual void Init(int min, int max, Action<int>? onValueChange, int value = -1)
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (min, max, true);
        if (value != -1)
        {
            slider.Value = this.value = Math.Clamp(value, min, Math.Max(min, max));
            text.Text = $"{this.value}";
        }

        this.onValueChange = onValueChange;
    }

    protected override void OnCreated()
    {
        value = (int)slider.Value;
        slider.Changed += OnValueChange;
    }

    protected virtual void OnValueChange(float position)
    {
        value = (int)position;
        onValueChange?.Invoke(value);
        text.Text = $"{value}";
    }
}
