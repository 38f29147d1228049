/*
 * Opens the desktop app on the test card, passing on the data folder and settings from the shared
 * options, and succeeds when the app returns zero.
 */
using Versewheel.Desktop;
using Versewheel.Desktop.Startup;
using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Driving;
using Versewheel.Playtest.Testcard;

namespace Versewheel.Playtest.Verbs;

/// <summary>The one verb with a window: the game's own, showing the <see cref="TestCard"/>.</summary>
public sealed class TestCardVerb : IVerb
{
    public string Name => "testcard";

    public string Usage => "--data-dir DIR - opens the real window on a card that prints each click and key";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        line.RefuseTheRest();
        // The shared options may lack a data folder, but this verb refuses to open without one.
        string folder = options.DataFolder ?? throw new LaunchException($"usage: playtest {Name} {Usage}");
        return DesktopApp.Run(new LaunchOptions(folder, [.. options.Settings], Reply: null), TestCard.Definition) == 0;
    }
}
