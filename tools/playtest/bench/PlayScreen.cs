using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>A large level at rest, waiting for the player.</summary>
public sealed class PlayScreen : IBenchScreen
{
    /// <summary>The play screen's median frame, in milliseconds, whatever goes on in it.</summary>
    public const double Budget = 4;

    double IBenchScreen.Budget => Budget;

    public void Open(GameDriver game) => OpenLargeLevel(game);

    internal static void OpenLargeLevel(GameDriver game) => game.PlayLevel(248, level => level.SpecialCell = 0);
}
