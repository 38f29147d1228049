using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>tap NAME</c> or <c>tap X Y</c>. A name must be among the controls of the last answer.</summary>
public sealed class TapCommand : ICommand
{
    public string Name => "tap";

    public void Run(GameDriver game, string argument)
    {
        if (Numbers.ParsePoints(argument) is [var point])
            game.Tap(point);
        else if (game.Find(argument.Trim()) is { } control)
            game.Tap(control.Point);
        else
            throw new PlaytestException($"No control named \"{argument}\" can be reached.");
    }
}
