namespace Versewheel.Desktop.Ads;

/// <summary>What the cards say, taken in turn, so that the game's own dice never move for an ad.</summary>
internal sealed class HouseContent
{
    private const int Verses = 6;
    private const int Tips = 6;
    private const int BannerLines = 4;

    private int _cards;
    private int _banners;

    public (string Picture, string Text, string? Reference) NextVerse()
    {
        int n = (_cards++ % Verses) + 1;
        return (HousePictures.Verse, $"house_verse_{n}", $"house_verse_{n}_ref");
    }

    public (string Picture, string Text, string? Reference) NextTip()
    {
        int n = (_cards++ % Tips) + 1;
        return (HousePictures.Tip, $"house_tip_{n}", null);
    }

    public string NextBannerLine() => $"house_banner_{(_banners++ % BannerLines) + 1}";
}
