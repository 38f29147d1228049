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

    public string Usage =>
        $"- plays the commands on standard input: {CommandNames}; replies at the head of it are read before the launch";

    private string CommandNames => string.Join(", ", _commands.Select(command => command.Name));

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        line.RefuseTheRest();
        using var game = new GameDriver(options);
        int errors = Play(game, Console.In, Console.Out);

        // Standard output holds the answers and nothing else.
        foreach (string unanswered in game.Errors)
            Console.Error.WriteLine(unanswered);
        Console.Error.WriteLine($"drive: {errors} errors");
        return errors == 0;
    }

    /// <summary>
    /// Launches the game once the replies at the head of the script are read, so that they serve the requests of its first
    /// frame too. Every line is answered once the game runs, each with its own errors.
    /// </summary>
    /// <returns>How many errors there were.</returns>
    internal int Play(GameDriver game, TextReader commands, TextWriter answers)
    {
        List<List<string>> leading = [];
        string? line;
        while ((line = commands.ReadLine()) is not null && (string.IsNullOrWhiteSpace(line) || IsReply(line)))
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            Execute(game, Words(line));
            leading.Add([.. game.Errors]);
            game.Errors.Clear();
        }

        // The launch's own errors and sounds go with the first answer, whichever line it is for.
        game.Launch();
        int errors = 0;
        foreach (var own in leading)
        {
            game.Errors.InsertRange(0, own);
            errors += WriteAnswer(game, answers);
        }

        for (; game.IsRunning && line is not null; line = commands.ReadLine())
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            Execute(game, Words(line));
            errors += WriteAnswer(game, answers);
        }

        game.Quit();
        return errors + game.Errors.Count;
    }

    private bool IsReply(string line) => Find(Words(line)[0]) is ReplyCommand;

    private ICommand? Find(string name) => _commands.FirstOrDefault(known => known.Name == name);

    private static string[] Words(string line) => line.TrimStart().Split(' ', 2);

    private static int WriteAnswer(GameDriver game, TextWriter answers)
    {
        answers.WriteLine(Answer(game));
        int errors = game.Errors.Count;
        game.Errors.Clear();
        game.Sounds.Clear();
        return errors;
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
            var command = Find(words[0])
                ?? throw new PlaytestException($"Unknown command \"{words[0]}\". There are: {CommandNames}.");
            command.Run(game, words.ElementAtOrDefault(1) ?? "");
        }
        catch (Exception fault) when (fault is PlaytestException or IOException or UnauthorizedAccessException)
        {
            game.Errors.Add(fault.Message);
        }
    }
}
