namespace Versewheel.Desktop.Ads;

/// <summary>
/// Each kind of house ad has a picture of its own, painted for it, so that no ad looks like a level's place.
/// </summary>
internal static class HousePictures
{
    public const string Verse = "house/verse";
    public const string Tip = "house/tip";
    public const string Banner = "house/banner";
}
