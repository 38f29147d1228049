/*
 * Keeps a swipe unfinished on a large level: Open solves words until two are left, so the level
 * isn't completed, and BeforeFrame then circles the pointer.
 */
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>A large level with a combo going, while the pointer circles the wheel.</summary>
public sealed class ComboScreen : IBenchScreen
{
    public double Budget => PlayScreen.Budget;

    public void Open(GameDriver game)
    {
        PlayScreen.OpenLargeLevel(game);
        while (game.OpenWords.Count > 2)
            game.Word(game.OpenWords[0]);
        game.Hold(game.PathOf(game.OpenWords[0]));
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        // The argument counts half turns, so a circle takes 60 frames.
        var (sin, cos) = float.SinCosPi(frame / 30f);
        game.Stage.Input.Move(
            Screen.FromWorld(game.PlayScreen.letterPanel.Node.Position) + (new Vector2(cos, sin) * 70));
    }
}
