using Versewheel.Floor.Records.Wallet;
using Versewheel.Levels;
using Versewheel.Play.Events;
using Versewheel.Play.Items;
using Taps = Versewheel.Floor.Data.Constants.Const.Analytics.Game;

namespace Versewheel.Play.Menu;

/// <summary>Announces a press of one of the buttons around the wheel.</summary>
public sealed class GameMenuButton(EGameMenuType type) : Component
{
    public EGameMenuType type { get; } = type;

    /// <summary>The button's centre at its last press, in world units.</summary>
    public Vector2 eventPosition { get; private set; }

    // The items report their own taps, including those that never get this far.
    private string? AnalyticsAction => type switch
    {
        EGameMenuType.Bible => Taps.KEY_CLICK_BTN_BIBLEWORD,
        EGameMenuType.Extra => Taps.KEY_CLICK_BTN_EXTRAWORD,
        EGameMenuType.Shuffle => Taps.KEY_CLICK_BTN_SHUFFLE,
        _ => null,
    };

    public void OnMenuClick()
    {
        eventPosition = Node.GetCenterPosition();
        EventManager.instance.DispatchEvent(GameMenuEvent.instance.Set(type, eventPosition));
        if (AnalyticsAction is { } action && LevelManager.CurrentMainLevel is not null)
            PropButton.LogEvent(Taps.GetDameScrName(), action);
    }
}
