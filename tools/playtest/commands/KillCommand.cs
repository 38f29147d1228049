using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>kill</c>: ends the run with no orderly exit.</summary>
public sealed class KillCommand : ICommand
{
    public string Name => "kill";

    public void Run(GameDriver game, string argument) => game.Kill();
}
