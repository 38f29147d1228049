using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary><c>word LETTERS</c>: drags a word on the wheel.</summary>
public sealed class WordCommand : ICommand
{
    public string Name => "word";

    public void Run(GameDriver game, string argument) =>
        game.Word(argument.Trim() is [_, ..] letters ? letters : throw new PlaytestException("usage: word LETTERS"));
}
