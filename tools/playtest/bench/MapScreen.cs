using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>The level map, swiped up and down.</summary>
public sealed class MapScreen : IBenchScreen
{
    public void Open(GameDriver game) => game.OpenMap(68);

    public void BeforeFrame(GameDriver game, int frame) =>
        Swipes.BackAndForth(game, frame, new Vector2(360, 560), -Vector2.UnitX);
}
