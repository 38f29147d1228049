namespace Versewheel.Shop.Ads;

/// <summary>A full-screen shop opened over a play screen (hide the banner), or closed again (show it).</summary>
public sealed class BannerEvent(bool open)
{
    public bool open { get; set; } = open;
}
