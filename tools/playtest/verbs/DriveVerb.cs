using System.Text.Encodings.Web;
using System.Text.Json;
using Versewheel.Desktop.Startup;
using Versewheel.Playtest.Commands;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>One launch, played from standard input: a command a line, each answered with one line of JSON.</summary>
public sealed class DriveVerb : IVerb
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly IReadOnlyList<ICommand> _commands = Discovery.All<ICommand>();

    public string Name => "drive";

    public string Usage => $"- plays the commands on standard input: {CommandNames}";

    private string CommandNames => string.Join(", ", _commands.Select(command => command.Name));

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        line.RefuseTheRest();
        using var game = new GameDriver(options);
        int errors = Play(game.Launch(), Console.In, Console.Out);

        // Standard output holds the answers and nothing else.
        foreach (string unanswered in game.Errors)
            Console.Error.WriteLine(unanswered);
        Console.Error.WriteLine($"drive: {errors} errors");
        return errors == 0;
    }

    /// <returns>How many errors there were.</returns>
    internal int Play(GameDriver game, TextReader commands, TextWriter answers)
    {
        int errors = 0;
        while (game.IsRunning && commands.ReadLine() is { } line)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            Execute(game, line.TrimStart().Split(' ', 2));
            answers.WriteLine(Answer(game));
            errors += game.Errors.Count;
            game.Errors.Clear();
            game.Sounds.Clear();
        }

        game.Quit();
        return errors + game.Errors.Count;
    }

    private static string Answer(GameDriver game) => JsonSerializer.Serialize(
        new
        {
            scene = game.SceneName,
            dialogs = game.Dialogs,
            input = game.IsInputOn,
            texts = game.Texts,
            controls = game.Controls.Select(control =>
                new { name = control.Name, x = control.Point.X, y = Screen.FlipY(control.Point).Y }),
            sounds = game.Sounds,
            errors = game.Errors,
        },
        Readable);

    private void Execute(GameDriver game, string[] words)
    {
        try
        {
            var command = _commands.FirstOrDefault(known => known.Name == words[0])
                ?? throw new PlaytestException($"Unknown command \"{words[0]}\". There are: {CommandNames}.");
            command.Run(game, words.ElementAtOrDefault(1) ?? "");
        }
        catch (Exception fault) when (fault is PlaytestException or IOException or UnauthorizedAccessException)
        {
            game.Errors.Add(fault.Message);
        }
    }
}
