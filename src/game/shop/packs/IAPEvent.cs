namespace Versewheel.Shop.Packs;

/// <summary>What a purchase would tell; nothing is sold, so nothing sends it.</summary>
public sealed class IAPEvent : Singleton<IAPEvent>
{
    public bool status { get; private set; }

    public IAPBean? bean { get; private set; }

    public IAPEvent Set(bool eventStatus, IAPBean? eventBean)
    {
        status = eventStatus;
        bean = eventBean;
        return this;
    }
}
