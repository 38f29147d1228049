using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Versewheel.Desktop.Startup;
using Versewheel.Playtest.Commands;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>One launch, played from standard input: a command a line, each answered with one line of JSON.</summary>
public sealed class DriveVerb : IVerb
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly IReadOnlyList<ICommand> _commands = Discovery.All<ICommand>();

    public string Name => "drive";

    public string Usage =>
        $"- plays the commands on standard input, answering each: {CommandNames}";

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
    /// Launches the game and answers each line as it comes, so that a script can wait for an answer before it writes
    /// the next line. The requests of the first frame wait until the second, so that the replies at the head of the
    /// script serve them too.
    /// </summary>
    /// <returns>How many errors there were.</returns>
    internal int Play(GameDriver game, TextReader commands, TextWriter answers)
    {
        game.Network.HoldNextFrame();
        game.Launch();
        int errors = 0;
        for (string? line; game.IsRunning && (line = commands.ReadLine()) is not null;)
        {
            if (!string.IsNullOrWhiteSpace(line))
                errors += WriteAnswer(game, answers, Execute(game, line.TrimStart().Split(' ', 2)));
        }

        game.Quit();
        return errors + game.Errors.Count;
    }

    private ICommand? Find(string name) => _commands.FirstOrDefault(known => known.Name == name);

    private static int WriteAnswer(GameDriver game, TextWriter answers, (string Name, JsonNode Value)? report)
    {
        var answer = Answer(game);
        if (report is { } told)
            answer[told.Name] = told.Value;
        answers.WriteLine(answer.ToJsonString(Readable));
        int errors = game.Errors.Count;
        game.Errors.Clear();
        game.Sounds.Clear();
        return errors;
    }

    private static JsonObject Answer(GameDriver game) => JsonSerializer.SerializeToNode(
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
        Readable)!.AsObject();

    /// <returns>What the command reports, under its name, if it reports anything.</returns>
    private (string Name, JsonNode Value)? Execute(GameDriver game, string[] words)
    {
        try
        {
            var command = Find(words[0])
                ?? throw new PlaytestException($"Unknown command \"{words[0]}\". There are: {CommandNames}.");
            command.Run(game, words.ElementAtOrDefault(1) ?? "");
            return command is IReportingCommand reporting ? (command.Name, reporting.Report(game)) : null;
        }
        catch (Exception fault) when (fault is PlaytestException or IOException or UnauthorizedAccessException)
        {
            game.Errors.Add(fault.Message);
            return null;
        }
    }
}
