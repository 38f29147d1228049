using System.Net.Mime;
using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary>
/// <c>reply URL STATUS|stall|refuse|timeout FRAMES [BODY | @FILE]</c>: from now on answers the requests for an address,
/// or for every address under one that ends in a slash, that many frames after each comes in. Until then all are
/// refused; those served before the launch's second frame answer its first frame too.
/// </summary>
public sealed class ReplyCommand : ICommand
{
    private const string Usage = "usage: reply URL STATUS|stall|refuse|timeout FRAMES [BODY | @FILE]";

    public string Name => "reply";

    public void Run(GameDriver game, string argument)
    {
        string[] parts = argument.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 3 || !int.TryParse(parts[2], out int frames) || frames < 0
            || !Uri.TryCreate(parts[0], UriKind.Absolute, out _))
            throw new PlaytestException(Usage);

        var reply = parts[1] switch
        {
            "stall" => ScriptedReply.Stall,
            "refuse" => ScriptedReply.Refused,
            "timeout" => ScriptedReply.TimedOut,
            var status when int.TryParse(status, out int code) && code is >= 100 and < 600 =>
                Body(parts.ElementAtOrDefault(3) ?? "", code),
            _ => throw new PlaytestException(Usage),
        };
        game.Network.Serve(parts[0], reply with { Frames = frames });
    }

    private static ScriptedReply Body(string body, int status) => body.StartsWith('@')
        ? new ScriptedReply(status, Read(body[1..]), $"Content-Type: {TypeOf(body)}")
        : ScriptedReply.Text(body, status);

    // Relative to the folder that the tool was started in, as a shell would take it.
    private static byte[] Read(string file)
    {
        if (file.Length == 0)
            throw new PlaytestException(Usage);
        if (Directory.Exists(file))
            throw new PlaytestException($"reply: \"{file}\" is a folder, not a file.");

        try
        {
            return File.ReadAllBytes(Path.GetFullPath(file));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlaytestException($"reply: \"{file}\" cannot be read: {fault.Message}");
        }
    }

    private static string TypeOf(string file) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".zip" => MediaTypeNames.Application.Zip,
        ".png" => MediaTypeNames.Image.Png,
        ".jpg" or ".jpeg" => MediaTypeNames.Image.Jpeg,
        ".webp" => MediaTypeNames.Image.Webp,
        ".json" => MediaTypeNames.Application.Json,
        ".txt" => MediaTypeNames.Text.Plain,
        _ => MediaTypeNames.Application.Octet,
    };
}
