/*
 * Lays out the home screen's nodes and keeps those that the class switches on later. Both entry
 * buttons start hidden until ShowButtons reveals them, and their clicks meet in OnPlayClick, where
 * the argument tells levels from the daily puzzle.
 */
using Versewheel.Floor.UI.Widgets;
using Versewheel.Shell.Debug;
using Versewheel.Verses.Daily;

namespace Versewheel.Shell.Home;

public sealed partial class HomeController : ITemplate
{
    private readonly DCButton dailyButton = new();
    private Node gameButton = null!;
    /// <summary>
    /// Wraps the daily button, so that being unlocked and being revealed are two separate flags.
    /// ShowButtons can activate the button itself without asking about the unlock level, because
    /// this node stays inactive while the puzzle is locked.
    /// </summary>
    private Node _dailyEntry = null!;

    public Node Build()
    {
        var playButton = new PlayButton();
        playButton.onClick += () => OnPlayClick(true);
        dailyButton.onClick += () => OnPlayClick(false);

        var play = Buttons.Primary("Play", "scr_home_play", playButton.OnButtonClick);
        play.Label.Style = TextStyles.Button.Sized(54);
        var daily = Buttons.Secondary("Daily", "scr_home_daily_puzzle", dailyButton.OnButtonClick);

        // Above the play button: the daily guide dims it, and must not hide it as well.
        var dailyGuide = new Node("DailyGuide", Place.Bottom(0, 470, 0, 0));
        return new Node("Home")
        {
            this,
            Labels.Of(TextStyles.Body.Light(), "scr_home_tagline").At("Tagline", Place.Top(0, -470, 620, 44)),
            (gameButton = playButton.Around(play, Place.Bottom(0, 320, 420, 116))).Hidden(),
            (_dailyEntry = new Node("DailyEntry")
            {
                dailyButton.Build(daily, Place.Bottom(0, 186, 420, 96), dailyGuide).Hidden(),
            }),
            dailyGuide,
            new DebugButton().Build().At(Place.TopLeft(58, -150, 76, 76)),
        };
    }
}
