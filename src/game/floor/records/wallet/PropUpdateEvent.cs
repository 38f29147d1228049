namespace Versewheel.Floor.Records.Wallet;

/// <summary>An item's free uses or price may have changed.</summary>
public sealed class PropUpdateEvent : Singleton<PropUpdateEvent>
{
    public EPropType type { get; private set; }

    public PropUpdateEvent Set(EPropType type)
    {
        this.type = type;
        return this;
    }
}
