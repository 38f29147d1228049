/*
 * Launches the game against a scripted server that delivers both the remote configuration and the
 * level archive it points to, and checks that the override takes effect without a second launch.
 * The server looks paths up in _files when a request arrives, so a test fills the dictionary after
 * construction but before launching.
 */
using Versewheel.Engine.Hosting;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Levels;

public sealed class OverrideLaunchTests : GameTest
{
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly ScriptedServer _server;

    public OverrideLaunchTests() =>
        _server = new ScriptedServer(Game.Network, request =>
            _files.TryGetValue(request.Path.Split('?')[0], out byte[]? body)
                ? new ScriptedReply(200, body)
                : ScriptedReply.Text("", 404));

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheDescriptorOfTheFetchedConfigurationAppliesInTheSameLaunch()
    {
        string descriptor =
            $$"""{"versionCode":2,"levelStart":5,"levelEnd":12,"url":"{{_server.Url}}/levels_v2.zip"}""";
        _files["/levels_v2.zip"] = OverrideTest.Zip(OverrideTest.TwoLevels);
        _files["/sondel/v3/abtest/getConfig"] = System.Text.Encoding.UTF8.GetBytes(
            """{"status":{"code":0},"data":{"configVersion":2,"data":{"test_level":""" + descriptor + "}}}");

        Game.Set("serviceUrl", _server.Url).Returning().LaunchToHome();
        // Level (0, 1, 0) is number 5, the first in the descriptor's range, and ABC is its text in
        // the archive.
        Game.WaitUntil(() => LevelManager.instance.GetLevel(0, 1, 0)!.Letters == "ABC", 20, "the override");

        Assert.Equal(
            new LevelConfigBean(2, 5, 12, _server.Url + "/levels_v2.zip"),
            LevelConfigBean.Parse(Prefs.GetString("pre_l_cc")));
    }
}
