namespace Versewheel.Play.Events;

/// <summary>The run of correct words has grown by one, or has ended.</summary>
public sealed class ComboEvent : Singleton<ComboEvent>
{
    public enum ComboType
    {
        Add,
        Clean,
    }

    public ComboType type { get; private set; }

    public ComboEvent Set(ComboType type)
    {
        this.type = type;
        return this;
    }
}
