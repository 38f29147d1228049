using System.Text;
using System.Text.RegularExpressions;
using Versewheel.Engine.Hosting;
using Versewheel.Engine.Storage;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Dictionary;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Cards;

namespace Versewheel.Tests.Floor.Services;

/// <summary>
/// Every outside service answering badly at once: the game must end up just as if none could be reached.
/// </summary>
public sealed class ServiceFaultTests
{
    private const string CardPath = "/pendix2/v1/card";

    [Theory]
    [InlineData("garbage")]
    [InlineData("huge")]
    [InlineData("cut")]
    [InlineData("stalled")]
    public void ASpoiltReplyFromEveryServiceChangesNothingThatNoReplyWouldNot(string spoil)
    {
        var (unreached, _, _) = PlayAgainst(_ => ScriptedReply.Refused);
        var (answered, errors, asked) = PlayAgainst(_ => Spoilt(spoil));

        Assert.Empty(errors);
        // The network time, the asset server, the card counts, the level plan's service and the dictionary.
        string[] services =
            ["/", "/config.json", CardPath, "/sondel/v3/abtest/getConfig", "/v4/word.json/zork/definitions"];
        Assert.Subset(asked.Select(request => request.Path.Split('?')[0]).ToHashSet(), services.ToHashSet());
        Assert.Equal(unreached, answered);
    }

    private static ScriptedReply Spoilt(string spoil) => spoil switch
    {
        "garbage" => new ScriptedReply(
            200,
            [0, 0xFF, .. "{\"data\":[{\"<b>\":"u8.ToArray(), 0xC3],
            "Date: the day after tomorrow",
            "Content-Type: application/json"),
        "huge" => new ScriptedReply(200, Encoding.ASCII.GetBytes(new string('[', 24 << 20))),
        "cut" => ScriptedReply.Text("""{"data":[{"name":"god_1","like":900}]}""") with { CutAfter = 9 },
        _ => ScriptedReply.Text("""{"data":[{"name":"god_1","like":900}]}""") with { CutAfter = 9, Stalls = true },
    };

    /// <returns>
    /// The save that a fixed round of play leaves, the errors that it logged and the requests that came.
    /// </returns>
    private static (string Save, List<string> Errors, IReadOnlyList<SeenRequest> Asked) PlayAgainst(
        Func<SeenRequest, ScriptedReply> reply)
    {
        using var game = new GameDriver(new PlaytestOptions());
        using var server = new ScriptedServer(game.Network, reply);
        string url = server.Url;
        game.Set("serviceUrl", url).Set("dictionaryUrl", url).Set("dictionaryApiKey", "key")
            .Set("cardServiceUrl", url + "/").Set("realNetTime", true).Set("webTimeUrl", url)
            .Set("remoteResourcesBaseUrl", url + "/").Set("storeUrl", url);
        game.Returning().LaunchToHome();
        game.Wait(3);
        DialogManager.instance.Open<DictWordDialog>(
            Const.Dialog.DICTIONARY, dialog => dialog.InitWords(0, ["ZORK"], 0));
        game.WaitUntil(() => game.Shows("could not find"), 40, "the dictionary to give up");
        game.Back();

        // A stalled dictionary gives up only at its time-out; the rest of the round starts at one moment either way.
        game.Clock.Now = new PlaytestOptions().Now.AddMinutes(1);
        CardInfoHelper.instance.Like("god_1");
        CardInfoHelper.instance.SendInfoRequest(["god_1"]);

        Assert.Contains(server.Requests, request => request.Path.StartsWith(CardPath, StringComparison.Ordinal));

        new Player(game).PassALevel();
        game.Wait(3);
        game.Quit();

        var save = PrefFormat.Read(File.ReadAllBytes(Path.Combine(game.DataFolder, PrefFormat.FileName)))!;
        // A stalled request holds a step back for a moment, which moves the times that the save stamps, and only those.
        var lines = save.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}");
        string text = string.Join('\n', lines);
        text = Regex.Replace(text, @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d", "(time)");
        return (text, [.. game.Errors], server.Requests);
    }
}
