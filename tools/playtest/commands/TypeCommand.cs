using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>type TEXT</c>: types into the field that has the caret.</summary>
public sealed class TypeCommand : ICommand
{
    public string Name => "type";

    public void Run(GameDriver game, string argument) => game.Type(argument);
}
