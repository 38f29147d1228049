namespace BaseFramework;

/// <summary>Fills the label on its node from a key, once, when it is created.</summary>
public class LocalizationText(string key = "") : Component
{
    public string key { get; set; } = key;

    protected override void OnCreated()
    {
        if (key.Length > 0)
            Node.Get<Label>()?.Text = Localization.instance.GetText(key);
    }
}
