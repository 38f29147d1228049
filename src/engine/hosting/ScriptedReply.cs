using System.Text;

namespace Versewheel.Engine.Hosting;

/// <summary>What a <see cref="SteppedNetwork"/> answers, and how many frames after the request it lands.</summary>
/// <param name="Headers">As "Name: value".</param>
public sealed record ScriptedReply(int Status, byte[] Body, params string[] Headers)
{
    /// <summary>No answer ever comes; only a cancellation ends the request.</summary>
    public static ScriptedReply Stall { get; } = new(0, []) { Stalls = true };

    /// <summary>No server listens at the address.</summary>
    public static ScriptedReply Refused { get; } = new(0, []) { Refuses = true };

    /// <summary>The time allowed for the reply runs out.</summary>
    public static ScriptedReply TimedOut { get; } = new(0, []) { TimesOut = true };

    /// <summary>Counted from the frame in which the request came; 0 answers within the request itself.</summary>
    public int Frames { get; init; } = 1;

    /// <summary>The body ends after this many of the bytes that its length announces.</summary>
    public int? CutAfter { get; init; }

    /// <summary>
    /// What is not sent never comes: with <see cref="CutAfter"/> the body stops there, without it the reply.
    /// </summary>
    public bool Stalls { get; init; }

    public bool Refuses { get; init; }

    /// <summary>A stall before the reply: only a cancellation ends the request.</summary>
    public bool NeverAnswers => Stalls && CutAfter is null;

    public bool TimesOut { get; init; }

    public static ScriptedReply Text(string body, int status = 200) => new(status, Encoding.UTF8.GetBytes(body));

    /// <summary>A file from a server that honours ranges.</summary>
    public static ScriptedReply Ranged(SeenRequest request, byte[] file) => request.RangeStart switch
    {
        null => new(200, file),
        int start when start >= file.Length => new(416, [], $"Content-Range: bytes */{file.Length}"),
        int start => new(206, file[start..], $"Content-Range: bytes {start}-{file.Length - 1}/{file.Length}"),
    };
}
