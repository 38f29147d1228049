using System.Text;

namespace Versewheel.Tests;

/// <summary>What a <see cref="LoopbackServer"/> sends. Spoil one with <c>with { CutAfter = 10 }</c>.</summary>
public sealed record LoopbackReply(int Status, byte[] Body, params string[] Headers)
{
    /// <summary>Sends nothing at all, and keeps the connection open.</summary>
    public static LoopbackReply Silence { get; } = new(0, []) { Raw = [], Stalls = true };

    /// <summary>Sends only this many bytes of the body that it announced.</summary>
    public int? CutAfter { get; init; }

    /// <summary>Keeps the connection open after the last byte sent.</summary>
    public bool Stalls { get; init; }

    /// <summary>Sent as it stands, in place of the status line, the headers and the body.</summary>
    public byte[]? Raw { get; init; }

    public static LoopbackReply Text(string body, int status = 200) => new(status, Encoding.UTF8.GetBytes(body));

    /// <summary>A file from a server that honours ranges.</summary>
    public static LoopbackReply Ranged(LoopbackRequest request, byte[] file) => request.RangeStart switch
    {
        null => new(200, file),
        int start when start >= file.Length => new(416, [], $"Content-Range: bytes */{file.Length}"),
        int start => new(206, file[start..], $"Content-Range: bytes {start}-{file.Length - 1}/{file.Length}"),
    };

    public byte[] ToBytes(bool withBody)
    {
        string[] head =
            [$"HTTP/1.1 {Status} Scripted", $"Content-Length: {Body.Length}", "Connection: close", .. Headers, "", ""];
        return Raw
            ?? [
                .. Encoding.ASCII.GetBytes(string.Join("\r\n", head)),
                .. Body.Take(withBody ? CutAfter ?? Body.Length : 0),
            ];
    }
}
