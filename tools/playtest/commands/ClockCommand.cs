using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>clock DATE TIME</c>: sets the wall clock. Game time does not jump with it.</summary>
public sealed class ClockCommand : ICommand
{
    public string Name => "clock";

    public void Run(GameDriver game, string argument)
    {
        game.Clock.Now = PlaytestOptions.ParseTime(argument.Trim());
        game.Frames();
    }
}
