namespace Versewheel.Play.Events;

/// <summary>A bee has left its cell.</summary>
public sealed class BeeCollectEvent : Singleton<BeeCollectEvent>
{
    /// <summary>Whether it flew to the star bar, and so counts.</summary>
    public bool flyBee { get; private set; }

    public BeeCollectEvent Set(bool wordAnswer)
    {
        flyBee = wordAnswer;
        return this;
    }
}
