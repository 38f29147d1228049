using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary>
/// <c>reply URL STATUS|stall|refuse|timeout FRAMES [BODY]</c>: from now on answers the requests for an address, or for
/// every address under one that ends in a slash, that many frames after each comes in. Until then all are refused; those
/// at the head of a script are read before the launch, so that they answer its first frame too.
/// </summary>
public sealed class ReplyCommand : ICommand
{
    private const string Usage = "usage: reply URL STATUS|stall|refuse|timeout FRAMES [BODY]";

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
                ScriptedReply.Text(parts.ElementAtOrDefault(3) ?? "", code),
            _ => throw new PlaytestException(Usage),
        };
        game.Network.Serve(parts[0], reply with { Frames = frames });
    }
}
