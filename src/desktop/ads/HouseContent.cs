namespace Versewheel.Desktop.Ads;

/// <summary>What the cards say, taken in turn, so that the game's own dice never move for an ad.</summary>
internal sealed class HouseContent
{
    private const int Verses = 6;
    private const int Tips = 6;
    private const int BannerLines = 4;

    private static readonly string[] Places = ["lighthouse", "blossom", "peaks", "tulips", "pasture", "aurora", "falls", "lavender"];

    private int _cards;
    private int _banners;

    public (string Place, string Text, string? Reference) NextVerse()
    {
        int n = (_cards++ % Verses) + 1;
        return (Places[_cards % Places.Length], $"house_verse_{n}", $"house_verse_{n}_ref");
    }

    public (string Place, string Text, string? Reference) NextTip()
    {
        int n = (_cards++ % Tips) + 1;
        return (Places[_cards % Places.Length], $"house_tip_{n}", null);
    }

    public string NextBannerLine() => $"house_banner_{(_banners++ % BannerLines) + 1}";
}
