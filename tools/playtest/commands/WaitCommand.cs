/*
 * Hands one parsed number to the driver as game seconds.
 */
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>wait SECONDS</c>: lets game time pass.</summary>
public sealed class WaitCommand : ICommand
{
    public string Name => "wait";

    /// <summary>
    /// "1.5" passes; "-1", "1 2" and an empty argument throw the usage.
    /// </summary>
    public void Run(GameDriver game, string argument) => game.Wait(
        Numbers.Parse(argument) is [>= 0 and var seconds]
            ? seconds
            : throw new PlaytestException("usage: wait SECONDS"));
}
