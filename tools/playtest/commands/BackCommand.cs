/*
 * Passes the press straight to the driver and ignores whatever follows the name.
 */
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>back</c>: presses the back key.</summary>
public sealed class BackCommand : ICommand
{
    public string Name => "back";

    public void Run(GameDriver game, string argument) => game.Back();
}
