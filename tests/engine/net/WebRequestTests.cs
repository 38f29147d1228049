/*
 * Runs WebRequest over the real HttpTransport and real background threads against a server on the
 * loopback address. The two overrides hand these to the base class in place of its own choice.
 * Replies arrive in real time here, so tests go through Finish, which sends the request and keeps
 * stepping frames until it is done.
 */
using Versewheel.Desktop.Services;
using Versewheel.Engine.Hosting;
using Versewheel.Engine.Net;

namespace Versewheel.Tests.Engine.Net;

public sealed class WebRequestTests : StageTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so both objects exist even if the base
    /// asks for them while it is being built.
    /// </summary>
    private readonly HttpTransport _network = new();
    private readonly ThreadedBackground _threads = new();

    protected override IHttpTransport Transport => _network;

    protected override IBackground Threads => _threads;

    public override void Dispose()
    {
        // The base is torn down first, while the transport it was given still works.
        base.Dispose();
        _network.Dispose();
    }

    [Theory]
    [InlineData(false, "GET", "grâce")]
    [InlineData(true, "HEAD", "")]
    public void HeadersGoOutAndTheReplyComesBack(bool headOnly, string method, string text)
    {
        const string Date = "Thu, 21 May 2026 09:00:00 GMT";
        using var server = new LoopbackServer(_ => LoopbackReply.Text("grâce") with { Headers = [$"Date: {Date}"] });
        var request = Finish(
            new WebRequest(server.Url + "/a?b=1") { HeadOnly = headOnly, Headers = { ["app"] = "x" } });

        // The header is sent as "Date" and asked for as "date", so the lookup must ignore case.
        Assert.Equal(
            (200, null, text, Date), (request.Status, request.Error, request.Text, request.ReplyHeader("date")));
        var seen = Assert.Single(server.Requests);
        Assert.Equal((method, "/a?b=1", "x"), (seen.Method, seen.Path, seen.Headers["app"]));
    }

    [Theory]
    [InlineData("/missing", 404, false)]
    [InlineData("/cut", 0, false)]
    [InlineData("/stalled", 0, true)]
    [InlineData("/huge", 0, false)]
    public void AFaultyReplyEndsInAnError(string path, int status, bool timesOut)
    {
        // The last case sends 101 bytes against a MaxBytes of 100, one too many.
        using var server = new LoopbackServer(_ => path switch
        {
            "/missing" => LoopbackReply.Text("", 404),
            "/cut" => LoopbackReply.Text("grace") with { CutAfter = 2 },
            "/stalled" => LoopbackReply.Text("grace") with { CutAfter = 2, Stalls = true },
            _ => new LoopbackReply(200, new byte[101]),
        });
        // Only the stalled case gets a short limit; with 60 seconds for the others, a time-out
        // cannot pass for their real error.
        var timeout = TimeSpan.FromSeconds(path == "/stalled" ? 0.3 : 60);
        var request = Finish(new WebRequest(server.Url + path) { MaxBytes = 100, Timeout = timeout });

        Assert.NotNull(request.Error);
        Assert.Equal((status, "", timesOut), (request.Status, request.Text, request.Error == WebRequest.TimeoutError));
    }

    [Theory]
    [InlineData("", "wifi")]
    [InlineData("file:///etc/passwd", "wifi")]
    [InlineData("http://127.0.0.1:9/", "none")]
    public void ARequestThatCannotGoOutFailsAtOnce(string url, string reachability)
    {
        // The third address is well formed, so only the reachability "none" can make it fail.
        Set("reachability", reachability);
        Assert.True(new WebRequest(url).Send() is { IsDone: true, IsNetworkError: true });
    }

    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        AwaitServer(() => request.IsDone);
        return request;
    }

    private void AwaitServer(Func<bool> condition) => LoopbackWait.Until(condition, () => Frames(), FrameSeconds);
}
