using BaseFramework;

namespace Versewheel.Desktop.Ads.Cards;

/// <summary>A calm strip along an edge of the screen with one line on playing. It lies over the game and does not stop it.</summary>
internal sealed partial class HouseBanner : Component
{
    public const float Height = 50;

    private readonly string _line;
    private readonly bool _atTop;
    private readonly float _offset;

    private HouseBanner(string line, bool atTop, float offset) => (_line, _atTop, _offset) = (line, atTop, offset);

    public event Action? Clicked;

    public static HouseBanner Spawn(string line, bool atTop, float offset)
    {
        var banner = new HouseBanner(line, atTop, offset);
        Stage.Spawn(banner.Build()).KeepAcrossScenes();
        return banner;
    }

    private void OnClick() => Clicked?.Invoke();
}
