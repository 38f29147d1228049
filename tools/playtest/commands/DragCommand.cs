using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>drag X Y X Y ...</c>: presses at the first point and releases at the last.</summary>
public sealed class DragCommand : ICommand
{
    public string Name => "drag";

    public void Run(GameDriver game, string argument) => game.Drag(
        Numbers.ParsePoints(argument) is [_, _, ..] points
            ? points
            : throw new PlaytestException("usage: drag X Y X Y ..."));
}
