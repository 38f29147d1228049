/*
 * Exercises the HTTP client code against a real loopback server, with HttpTransport and
 * ThreadedBackground handed to the test host. Each test's LoopbackServer picks the reply through
 * its lambda, and the callbacks put what they receive into _answers. The Post and Put tests await
 * the call itself, while the download and text tests run frames through AwaitServer until an
 * answer has arrived.
 */
using System.Collections.Concurrent;
using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Desktop.Services;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Framework;

public sealed class HttpClientTests : FrameworkTest
{
    private readonly HttpTransport _network = new();
    private readonly ThreadedBackground _threads = new();

    protected override IHttpTransport Transport => _network;

    protected override IBackground Threads => _threads;

    /// <summary>
    /// The base fixture goes first because it was handed _network through Transport and should not
    /// be torn down over a disposed transport.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _network.Dispose();
    }

    /// <summary>
    /// Concurrent because callbacks may run off the test's thread. Null is a real entry, left by a
    /// failed or cancelled request, and a queue also exposes a callback that runs twice.
    /// </summary>
    private readonly ConcurrentQueue<string?> _answers = [];

    [Theory]
    [InlineData(200, "counted", "counted", " success")]
    [InlineData(200, "", "", " is null!")]
    [InlineData(404, "gone", null, " fail, error code:NotFound\nerror msg:gone!")]
    public async Task APostSendsItsJsonAndAnswersOnce(int status, string body, string? expected, string logged)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Text(body, status));
        var headers = new Dictionary<string, string> { ["app"] = "game" };
        await HttpClientUtil.Post(server.Url + "/card", headers, "{\"é\":1}", default, _answers.Enqueue);

        var request = server.Requests.Single();
        Assert.Equal(("POST", "game", "{\"é\":1}"), (request.Method, request.Headers["app"], request.Body));
        Assert.StartsWith("application/json", request.Headers["Content-Type"]);
        Assert.Equal([expected], _answers);
        AssertLogged($"[Post] {server.Url}/card{logged}");
    }

    [Fact]
    public async Task ARequestCancelsThoseInFlightAndOfflineNothingAnswers()
    {
        // The body "1" is met with silence, so that request stays in flight until the other one
        // cancels it. Sorting puts null first, which keeps the assertion independent of the order
        // in which the two callbacks ran.
        using var server =
            new LoopbackServer(request => request.Body == "1" ? LoopbackReply.Silence : LoopbackReply.Text("two"));
        await Task.WhenAll(Put("1"), Put("2"));
        Assert.Equal([null, "two"], _answers.Order());
        AssertLogged("[Put] cancel by timeout");

        Set("reachability", "none");
        await Assert.ThrowsAsync<HttpRequestException>(() => Put("3"));
        Assert.Equal(2, _answers.Count);

        Task Put(string json) => HttpClientUtil.Put(server.Url, null, json, default, _answers.Enqueue);
    }

    [Fact]
    public async Task AReplyTooLongToHoldFailsAndAnswersNothing()
    {
        // One byte over the limit is the smallest reply that must be refused.
        using var server = new LoopbackServer(
            _ => new LoopbackReply(200, new byte[HttpClientInstance.MaxReplyBytes + 1]));
        await Assert.ThrowsAsync<HttpRequestException>(
            () => HttpClientUtil.Post(server.Url, null, "{}", default, _answers.Enqueue));
        Assert.Empty(_answers);
    }

    [Theory]
    [InlineData(200, "0123", "0123456789")]
    [InlineData(200, "longer than the file", "0123456789")]
    [InlineData(500, "0123", null)]
    public void AClientDownloadCompletesItsPartialFileOrFailsOnce(int status, string partial, string? expected)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Text("0123456789", status));
        string target = InData("file");
        // The server answers 200 with the whole body, so the partial must be replaced: appending
        // to "0123" would give "01230123456789".
        WriteFile("file.temp", partial);
        HttpClientDownload.Create(
            server.Url, target, FileMode.Append, null, Note("success"), Note("failed"),
            onFinish: succeeded => _answers.Enqueue($"{succeeded}")).Execute();
        AwaitServer(() => !_answers.IsEmpty);

        Assert.Equal([expected is null ? "failed" : "success"], Calls);
        Assert.Equal(expected, File.Exists(target) ? File.ReadAllText(target) : null);
    }

    [Theory]
    [InlineData(200, "config", null)]
    [InlineData(404, null, "HTTP 404 Scripted")]
    [InlineData(302, null, "")]
    public void ATextComesBackOnTheMainThreadAndAFailureSaysWhy(int status, string? expected, string? why)
    {
        // The body opens with a byte order mark, which the expected "config" lacks, so the client
        // has to strip it.
        using var server = new LoopbackServer(_ => LoopbackReply.Text("\uFEFFconfig", status));
        HttpWebRequestCurl.instance.CString(
            server.Url, text => _answers.Enqueue(Stage.IsMainThread ? text : "elsewhere"));
        AwaitServer(() => !_answers.IsEmpty);

        Assert.Equal([expected], _answers);
        const string Failed = "request error! msg -> ";
        string? line = Logged.SingleOrDefault(entry => entry.Contains(Failed));
        // A null reason means that no failure line was logged, whereas an empty one means that the
        // line ends right after its arrow.
        Assert.Equal(why, line?[(line.IndexOf(Failed, StringComparison.Ordinal) + Failed.Length)..]);
    }

    private void AwaitServer(Func<bool> condition) => LoopbackWait.Until(condition, () => Frames(), FrameSeconds);
}
