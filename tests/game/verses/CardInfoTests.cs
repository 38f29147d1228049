/*
 * Checks the likes and shares of cards, both those kept on the device and those exchanged with the
 * card service. CardInfoHelper changes its local counts first; with a service address set it also
 * sends a PUT for each change and a POST to ask for counts. A good reply replaces the local
 * numbers and raises a refresh event on the main thread. Tests that need the service call Connect,
 * which restarts with the address set, and then advance frames until the scripted server has seen
 * the request.
 */
using System.Text.Json;
using Versewheel.Engine.Hosting;
using Versewheel.Verses.Cards;

namespace Versewheel.Tests.Verses;

public sealed class CardInfoTests : StageTest
{
    private readonly ScriptedServer _server;
    /// <summary>
    /// One entry for each refresh event, true when its handler ran on the main thread.
    /// </summary>
    private readonly List<bool> _refreshes = [];
    /// <summary>
    /// Read when a request is answered, so a test can change it between two requests.
    /// </summary>
    private string _reply = "";

    public CardInfoTests()
    {
        _server = new ScriptedServer(Network, _ => ScriptedReply.Text(_reply));
        Loom.instance.Init();
        EventManager.instance.RegistEvent<CardInfoHelper.CardInfoRefreshEvent>(
            _ => _refreshes.Add(Stage.Current.IsMainThread));
    }

    /// <summary>
    /// Looked up on each use, so that after Restart the tests do not hold on to an earlier
    /// instance.
    /// </summary>
    private static CardInfoHelper Cards => CardInfoHelper.instance;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void WithoutTheServiceTheCountsAreThePlayersOwnAndALikeSurvivesARestart()
    {
        Assert.Equal((0, 0), Cards.GetCardInfo("god_1"));
        Cards.Like("god_1");
        Cards.Like("god_2");
        Cards.UnLike("god_2");
        // The second unlike of the same card changes nothing: the count stays at 0 and does not
        // drop to -1.
        Cards.UnLike("god_2");
        Cards.Share("god_3");
        Assert.Equal(
            [(1, 0), (0, 0), (0, 1)],
            [Cards.GetCardInfo("god_1"), Cards.GetCardInfo("god_2"), Cards.GetCardInfo("god_3")]);

        // No service address is set, so this must send nothing; the frames run below give a stray
        // request time to show up.
        Cards.SendInfoRequest(["god_1"]);
        Restart();
        Assert.True(Cards.IsLike("god_1"));
        Assert.False(Cards.IsLike("god_2"));
        Cards.Share("god_1");
        // The like from before the restart still counts, and the new share is added to it: (1, 1).
        Assert.Equal((1, 1), Cards.GetCardInfo("god_1"));
        Frames(10);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void LikesUnlikesAndSharesArePutAsTheServiceExpects()
    {
        Connect();
        Cards.Like("psalms_3");
        // Waiting for each request before the next change fixes the order in which the bodies are
        // compared.
        Await(() => _server.Requests.Count == 1);
        Cards.UnLike("psalms_3");
        Await(() => _server.Requests.Count == 2);
        Cards.Share("psalms_3");
        Await(() => _server.Requests.Count == 3);

        Assert.All(_server.Requests, request =>
        {
            Assert.Equal(("PUT", "/pendix2/v1/card"), (request.Method, request.Path));
            Assert.Equal(Device.PackageId, request.Headers["app"]);
            Assert.Equal(Device.AppVersion, request.Headers["version"]);
            Assert.Equal("Android", request.Headers["platform"]);
            Assert.StartsWith("application/json", request.Headers["Content-Type"]);
        });
        // The service gets changes and not totals: 1 for a like, -1 for taking it back, and a body
        // names just the count that changed.
        Assert.Equal(
            [
                "{\"id\":\"psalms_3\",\"like\":1}",
                "{\"id\":\"psalms_3\",\"like\":-1}",
                "{\"id\":\"psalms_3\",\"share\":1}",
            ],
            _server.Requests.Select(request => request.Body));
    }

    [Fact]
    public void ARepliedCountReplacesTheLocalOneOnTheMainThreadInTheFrameThatItLandsIn()
    {
        Connect();
        Cards.Like("god_1");
        // The like's own request must be answered before _reply changes, so that the counts can
        // only come from the POST.
        Await(() => _server.Requests.Count == 1);
        // Entry one replaces the local like of 1 with 41. The entry without an id is skipped, and
        // the one without numbers reads as (0, 0); neither spoils the rest.
        _reply = Reply(0, new { id = "god_1", like = 41, share = 7 }, new { like = 5 }, new { id = "god_2" });
        Cards.SendInfoRequest(["god_1", "god_2"]);
        Assert.Equal(1, Await(() => _refreshes.Count == 1));

        var ask = _server.Requests.Last();
        Assert.Equal(("POST", "{\"id_list\":[\"god_1\",\"god_2\"]}"), (ask.Method, ask.Body));
        Assert.Equal([true], _refreshes);
        Assert.Equal([(41, 7), (0, 0)], [Cards.GetCardInfo("god_1"), Cards.GetCardInfo("god_2")]);
    }

    [Fact]
    public void AStalledRequestGivesUpWhenAMinuteHasPassedInFrames()
    {
        Connect();
        List<string> lines = [];
        EngineConsole.Written += entry => lines.Add(entry.Message);
        _server.Reply = _ => ScriptedReply.Stall;
        Cards.SendInfoRequest(["god_1"]);
        // Stops 0.1 seconds short of the limit; the next 0.2 go 0.1 past it. The limit is counted
        // in frame time, so the test does not wait a real minute.
        Seconds(HttpClientInstance.Timeout.TotalSeconds - 0.1);
        Assert.DoesNotContain(lines, line => line.Contains("cancel by"));

        Seconds(0.2);
        Assert.Contains(lines, line => line.Contains("[Post] cancel by timeout"));
        Assert.Empty(_refreshes);
    }

    /// <summary>
    /// The cases are an error code, no status, an empty list, a like that is no number, text that
    /// is not JSON, and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":{\"code\":3},\"data\":{\"content\":[{\"id\":\"god_1\",\"like\":9}]}}")]
    [InlineData("{\"data\":{\"content\":[{\"id\":\"god_1\",\"like\":9}]}}")]
    [InlineData("{\"status\":{\"code\":0},\"data\":{\"content\":[]}}")]
    [InlineData("{\"status\":{\"code\":0},\"data\":{\"content\":[{\"id\":\"god_1\",\"like\":\"many\"}]}}")]
    [InlineData("not json")]
    [InlineData("")]
    public void AReplyThatIsNotASuccessChangesNothing(string reply)
    {
        Assert.False(Cards.ParseContentData(reply));
        Assert.Equal((0, 0), Cards.GetCardInfo("god_1"));
    }

    private static string Reply(int code, params object[] content) =>
        JsonSerializer.Serialize(new { status = new { code }, data = new { content } });

    /// <summary>
    /// The address is set before the restart so that the helper starts with it. Loom and the event
    /// handler are then set up again for the restarted stage, as in the constructor.
    /// </summary>
    private void Connect()
    {
        Set("cardServiceUrl", _server.Url + "/");
        Restart();
        Loom.instance.Init();
        EventManager.instance.RegistEvent<CardInfoHelper.CardInfoRefreshEvent>(
            _ => _refreshes.Add(Stage.Current.IsMainThread));
    }
}
