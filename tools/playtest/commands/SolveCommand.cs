using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>solve</c>: drags the level's open words.</summary>
public sealed class SolveCommand : ICommand
{
    public string Name => "solve";

    public void Run(GameDriver game, string argument) => game.Solve();
}
