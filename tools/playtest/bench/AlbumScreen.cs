using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>The album of a player far into the game, swiped up and down.</summary>
public sealed class AlbumScreen : IBenchScreen
{
    public void Open(GameDriver game)
    {
        game.OpenProfile(300);
        game.Tap("CardsTab");
        game.Wait(2.5);
    }

    public void BeforeFrame(GameDriver game, int frame) =>
        Swipes.BackAndForth(game, frame, new Vector2(360, 500), Vector2.UnitY);
}
