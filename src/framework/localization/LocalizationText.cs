namespace BaseFramework;

/// <summary>Fills the label on its node from a key, once, when it is created.</summary>
public class LocalizationText(string key = "") : Component
{
    public string key { get; set; } = key;

    protected override void OnCreated()
    {
        // A hidden label is created late, and must keep a text that its screen has given it in the meantime.
        if (key.Length > 0 && Node.Get<Label>() is { Text.Length: 0 } label)
            label.Text = Localization.instance.GetText(key);
    }
}
