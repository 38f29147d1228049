using Versewheel.Engine.Hosting;
using Versewheel.Shell.Startup;

namespace Versewheel;

/// <summary>The game as the engine and its hosts see it.</summary>
public static class VersewheelGame
{
    public static GameDefinition Definition { get; } = new(
        TemplateList.Catalog(),
        ["Default", "MoveViewPanel", "LetterPanel", "Guide", "Dialog", "Message", "CoinFly", "Transition"],
        "FirstScene")
    {
        CheckSettings = TextTableKey.Check,
        Compose = LaunchHooks.Fill,
    };
}
