using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>A finger that drags a list one way, lets it glide, and drags it back: never still for long.</summary>
internal static class Swipes
{
    private const int DragFrames = 30;
    private const int GlideFrames = 50;
    private const float Speed = 14;

    /// <param name="game">The game to drag in.</param>
    /// <param name="frame">The frame about to be run, counted from the first.</param>
    /// <param name="start">Where each drag sets out.</param>
    /// <param name="along">The way that the first drag goes, of unit length.</param>
    public static void BackAndForth(GameDriver game, int frame, Vector2 start, Vector2 along)
    {
        int round = DragFrames + GlideFrames, step = frame % round;
        var direction = along * (frame / round % 2 == 0 ? Speed : -Speed);
        var input = game.Stage.Input;
        if (step == 0)
            input.Press(start);
        else if (step < DragFrames)
            input.Move(start + (direction * step));
        else if (step == DragFrames)
            input.Release(start + (direction * step));
    }
}
