/*
 * Checks the client that fetches the A/B test configuration, from the request it sends to the plan
 * that results. The server is scripted and its address is set before any Init. Start runs Init and
 * waits for the answer, while Restart stands for a new launch. A fetched configuration is stored
 * at once but comes into force only at the next start.
 */
using ABTest;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Floor.Services;

public sealed class ABTestClientTests : StageTest
{
    /// <summary>
    /// The fractions test the reading of numbers: version 12.9 is read as 12, and 2.7 as 2 even
    /// through GetFloat.
    /// </summary>
    private const string Newer = """{"configVersion":12.9,"data":{"freegift":"B","a":{"b":{"n":2.7}}}}""";

    private readonly ScriptedServer _server;

    public ABTestClientTests()
    {
        _server = new(Network, _ => ScriptedReply.Text($$"""{"status":{"code":0},"data":{{Newer}}}"""));
        Set("serviceUrl", _server.Url);
    }

    public override void Dispose()
    {
        // The server was built on the base class's Network, so it goes first.
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AFetchedConfigurationRulesFromTheNextStartUntilTheAppIsUpdated()
    {
        ABTestManager.SetPlayerID(42);
        Assert.Contains("freegift", Start());
        // The answer already holds the fetched text, yet version 1 and plan A stay in force until
        // the restart.
        Assert.Equal((1, "A"), (ABTestManager.GetConfigVersion(), ABTestPlanManager.FreeGift()));
        var request = Assert.Single(_server.Requests);
        Assert.Equal(
            "/sondel/v3/abtest/getConfig?abTestGroupId=42&configVersion=1&version=1.6.0"
            + $"&platform=android&app={Device.PackageId}",
            request.Path);
        Assert.Equal(("1", "Android"), (request.Headers["apiVersion"], request.Headers["platform"]));

        Restart();
        Start();
        Assert.Equal((12, "B"), (ABTestManager.GetConfigVersion(), ABTestPlanManager.FreeGift()));
        Assert.Equal(2, ABTestManager.GetJsonObject("a", "b").GetFloat("n"));
        Assert.Null(ABTestManager.GetJsonObject("a", "x", "b"));

        // A stored app version other than the running 1.6.0 drops the cached configuration. This
        // start fetches version 12 again, but that would count only from the one after.
        Prefs.SetString(ConfigEntity.LAST_APP_VERSION, "1.5.0");
        Restart();
        Start();
        Assert.Equal(1, ABTestManager.GetConfigVersion());
    }

    /// <summary>
    /// The cases are a refusing code, a status without a code, no status, a key given twice and
    /// text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"status":{"code":3},"data":{"configVersion":9,"data":{}}}""")]
    [InlineData("""{"status":{},"data":{"configVersion":9}}""")]
    [InlineData("""{"data":{"configVersion":9,"data":{}}}""")]
    [InlineData("""{"status":1,"status":2}""")]
    [InlineData("<html>")]
    public void AnUnusableReplyLeavesTheCacheAlone(string reply)
    {
        _server.Reply = _ => ScriptedReply.Text(reply);
        Assert.Null(Start());
        Assert.Equal(ConfigHelper.LoadLocalResText(), ConfigHelper.LoadLocalCache());
    }

    [Fact]
    public void WithoutAnAddressItFailsAtOnce()
    {
        Set("serviceUrl", "");
        bool isAnswered = false;
        ABTestManager.Init(null, null, config => isAnswered = config is null);
        // There is no wait here, so the callback must have run before Init returned.
        Assert.True(isAnswered && _server.Requests.Count == 0);
    }

    private string? Start()
    {
        List<string?> answers = [];
        ABTestManager.Init(null, null, answers.Add);
        Await(() => answers.Count > 0);
        // Fails if the callback has been called more than once.
        return Assert.Single(answers);
    }
}
