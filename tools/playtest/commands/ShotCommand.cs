using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>shot FILE</c>: writes the screen as a PNG.</summary>
public sealed class ShotCommand : ICommand
{
    public string Name => "shot";

    public void Run(GameDriver game, string argument) => game.Shot(
        argument.Trim() is { Length: > 0 } file ? file : throw new PlaytestException("usage: shot FILE"));
}
