namespace Versewheel.Shop.Ads;

/// <summary>A full-screen shop opened over a play screen (hide the banner), or closed again (show it).</summary>
public sealed class BannerEvent : Singleton<BannerEvent>
{
    public bool open { get; private set; }

    public BannerEvent Set(bool open)
    {
        this.open = open;
        return this;
    }
}
