/*
 * Checks the gate that the game passes before a scene that needs card pictures: LoadScene runs its
 * action at once, refuses, or downloads first, and DoCardFinish runs what was left waiting. The
 * tests count runs of the action to see whether it was carried out, kept or forgotten. The last
 * test checks that GetSprite by itself loads nothing.
 */
using ResFramework;
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Cards;

namespace Versewheel.Tests.Verses;

public sealed class CardGateTests : GameTest
{
    private static CardManager Cards => CardManager.instance;

    [Fact]
    public void TheGateOpensAtOnceForArtAtHandAndRefusesTheFrontiersThemeWhenItHasNone()
    {
        Game.Returning().LaunchToHome();
        int runs = 0;
        // The art is at hand, so the action runs inside the call, before a frame has passed.
        Cards.LoadScene(0, () => runs++);
        Assert.Equal(1, runs);

        // The theme count is one past the last index, so the frontier has no theme with art, and
        // -1 asks for the frontier's theme. DoCardFinish then shows that the refused action was
        // not kept.
        PlayerDataManager.levelInfo.unlockThemeIndex = LevelManager.instance.GetThemes()!.Count;
        Cards.LoadScene(-1, () => runs++);
        Cards.DoCardFinish();
        Game.Wait(1);
        Assert.Equal(1, runs);
        Assert.True(Game.Shows(Localization.Text("remote_config_not_ready")));
    }

    [Fact]
    public void SkippingAFailedDownloadForgetsWhereThePlayerWasGoing()
    {
        const string Config =
            """{"version":"1","assetGroups":[{"name":"card/1_6_0","totalSize":64,"assets":["card/1_6_0_x"]}]}""";
        // The configuration is served but the archive gets a 404, so the group is known and its
        // download fails.
        using var server = new ScriptedServer(Game.Network, request =>
            request.Path == "/config.json" ? ScriptedReply.Text(Config) : ScriptedReply.Text("", 404));
        Game.Set("remoteResourcesBaseUrl", server.Url + "/").Returning().LaunchToHome();
        // Without this wait the gate could be asked before the group is known to be downloadable.
        WaitForTheServer(
            () => AssetBundleManager.instance.CanDownload(CardManager.GROUP_NAME), "the asset configuration");

        // A theme whose pictures must first be fetched.
        LevelManager.instance.GetTheme(9)!.Name = "Unfetched";
        int runs = 0;
        Cards.LoadScene(9, () => runs++);
        WaitForTheServer(() => Game.Dialogs.Contains("DownError"), "the failed download");
        Game.Tap("Skip");
        Game.WaitForScene("FirstScene");

        // What a later unpacking of the archive runs.
        Cards.DoCardFinish();
        Assert.Equal(0, runs);
    }

    [Fact]
    public void ASpriteIsOnlyThereOnceItsThemeHasBeenLoaded()
    {
        Game.Returning().LaunchToHome();
        var envelope = LevelManager.instance.GetTheme(5)!.Envelopes[1];
        Assert.Null(Cards.GetSprite(envelope));
        // Asking a second time shows that the first call did not start a load behind the scenes.
        Assert.Null(Cards.GetSprite(envelope));

        bool loaded = false;
        Cards.LoadByTheme(5, () => loaded = true);
        Game.WaitUntil(() => loaded);
        Assert.NotNull(Cards.GetSprite(envelope));
    }

    private void WaitForTheServer(Func<bool> condition, string what) => Game.WaitUntil(condition, 20, what);
}
