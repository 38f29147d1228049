using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary>One command of the drive verb. A failure is a <see cref="PlaytestException"/>.</summary>
public interface ICommand
{
    string Name { get; }

    /// <param name="game">The running game.</param>
    /// <param name="argument">The rest of the line, after the name and one blank.</param>
    void Run(GameDriver game, string argument);
}
