using BaseFramework;

namespace Versewheel.Desktop.Ads.Cards;

/// <summary>
/// A calm strip along an edge of the screen with one line on playing. It lies over the game and does not stop it.
/// </summary>
internal sealed partial class HouseBanner : Component
{
    public const float Height = 50;

    private readonly string _line;
    private readonly bool _atTop;
    private readonly float _offset;
    private bool _isPressedRaw;

    private HouseBanner(string line, bool atTop, float offset) => (_line, _atTop, _offset) = (line, atTop, offset);

    public event Action? Clicked;

    public static HouseBanner Spawn(string line, bool atTop, float offset)
    {
        var banner = new HouseBanner(line, atTop, offset);
        Stage.Spawn(banner.Build()).KeepAcrossScenes();
        return banner;
    }

    /// <summary>The game's input switch does not reach the strip, so while it is off the raw touch stands in.</summary>
    protected override void Update()
    {
        if (Input.Enabled)
        {
            _isPressedRaw = false;
            return;
        }

        bool isOver = Screen.FromWorld(Node.WorldRect).Contains(Input.Position);
        if (Input.Touch == TouchPhase.Began)
            _isPressedRaw = isOver;
        else if (Input.Touch == TouchPhase.Ended && _isPressedRaw && isOver)
            OnClick();
        if (Input.Touch is TouchPhase.Ended or TouchPhase.Canceled or TouchPhase.None)
            _isPressedRaw = false;
    }

    private void OnClick() => Clicked?.Invoke();
}
