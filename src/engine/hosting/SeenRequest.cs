using System.Text;

namespace Versewheel.Engine.Hosting;

/// <summary>A request as it reached a <see cref="SteppedNetwork"/>, in the frame that it came in.</summary>
/// <param name="Url">Absolute, with the query.</param>
/// <param name="Headers">Those of the request and of its body.</param>
/// <param name="Bytes">The body as sent.</param>
public sealed record SeenRequest(
    string Method, string Url, IReadOnlyDictionary<string, string> Headers, byte[] Bytes, int Frame)
{
    /// <summary>The body as UTF-8 text.</summary>
    public string Body => Encoding.UTF8.GetString(Bytes);

    /// <summary>The path with the query.</summary>
    public string Path => new Uri(Url).PathAndQuery;

    /// <summary>The first byte that a Range header asks for, if there is one.</summary>
    public int? RangeStart =>
        Headers.TryGetValue("Range", out string? range) ? int.Parse(range.Split('=', '-')[1]) : null;
}
