/*
 * Tests the line-by-line command mode of the playtest tool, and the driver beneath it, mostly
 * against the small practice game. Drive feeds commands to the verb through a Conversation and
 * returns one JSON answer per array entry, from which First picks the head of a list such as texts
 * or errors. Conversation and Drive share one StringWriter: the reader counts the answers written
 * there before it hands out the next line, so every scripted test also proves that answers are not
 * held back.
 */
using System.IO.Compression;
using System.Net.Http;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Tasks;
using BaseFramework.UI;
using SkiaSharp;
using Versewheel.Playtest.Driving;
using Versewheel.Playtest.Verbs;

namespace Versewheel.Tests.Playtest;

public sealed class DriveTests() : GameTest(Practice)
{
    /// <summary>
    /// Static, because it is passed to the base constructor before the instance exists; tests vary
    /// it with copies.
    /// </summary>
    private static readonly PlaytestOptions Practice = new() { Game = PracticeScene.Definition };

    [Fact]
    public void EachCommandIsAnsweredWithWhatAPlayerCouldSeeAndReach()
    {
        // The saved 5 becomes 6 by name and 7 by position, as 20 30 lies within Add, which is
        // centred on 100 50. The clock is set to 23:59:30, and 31 seconds more carry it past
        // midnight to 00:00.
        string[] answers =
            Drive(Game.Seed(("count", 5)), "tap Add", "tap 20 30", "clock 2026-06-01 23:59:30", "wait 31");

        // The faded and off-screen labels and the Covered pad must be missing. HalfCovered spans
        // 100 to 400 across and Cover hides it up to 300, so the point given for it, 340, is one
        // where a tap still lands.
        Assert.Equal(
            """{"scene":"Practice","dialogs":[],"input":true,"texts":["6 at 09:00"],"controls":["""
            + """{"name":"Add","x":100,"y":50},{"name":"Roll","x":620,"y":50},"""
            + """{"name":"HalfCovered","x":340,"y":1230}],"""
            + """ "sounds":[],"errors":[]}""".TrimStart(),
            answers[0]);
        Assert.Equal(["7 at 09:00", "7 at 23:59", "7 at 00:00"], answers[1..].Select(answer => First(answer, "texts")));
    }

    [Theory]
    [InlineData("tap Covered", "No control named")]
    [InlineData("tap HalfCovered", "Broken")]
    [InlineData("wait soon", "usage")]
    [InlineData("drag 1 2 3", "usage")]
    [InlineData("clock noon", "not a time")]
    [InlineData("dance", "Unknown command")]
    public void AFailureIsAnsweredOnceAndTheRunGoesOn(string command, string error)
    {
        // The harmless second command shows that an error is not carried over into the next
        // answer. In the HalfCovered case the control is found, and it is its click handler that
        // throws.
        string[] answers = Drive(Game, command, "wait 0");
        Assert.Contains(error, First(answers[0], "errors"));
        Assert.Null(First(answers[1], "errors"));
    }

    [Theory]
    [InlineData("wait 0", 1)]
    [InlineData("kill", 0)]
    public void TheEndOfInputSavesAndAKillDoesNot(string last, int count)
    {
        // Launching again reads what is on disk: the one tap on Add is kept when the input simply
        // ends, and lost after a kill.
        Drive(Game, "tap Add", last);
        Assert.True(Game.Launch().Shows($"{count} at"));
    }

    [Fact]
    public void TheSameSeedGivesTheSameAnswers()
    {
        Assert.Equal(Roll(seed: 4), Roll(seed: 4));
        Assert.NotEqual(Roll(seed: 4), Roll(seed: 5));

        static string Roll(int seed)
        {
            // A driver of its own for each roll, so that the seed is the only thing that differs.
            using var game = new GameDriver(Practice with { Seed = seed });
            return Drive(game, "tap Roll")[0];
        }
    }

    [Fact]
    public void RepliesAtTheHeadOfAScriptWrittenLineByLineServeTheLaunchsFirstFrameAndAreEachAnsweredAtOnce()
    {
        using var game =
            new GameDriver(new PlaytestOptions { Settings = [("serviceUrl", "http://ab.test")] }).Returning();
        const string Config = """{"status":{"code":0},"data":{"configVersion":7,"data":{"freegift":"B"}}}""";
        // Four lines but three answers, since the blank one gets none. The first reply lacks its
        // status and body and is answered with the usage.
        string[] answers = Drive(game, "", "reply http://ab.test/", $"reply http://ab.test/ 200 2 {Config}", "wait 1");

        Assert.Equal(3, answers.Length);
        Assert.Contains("usage: reply", First(answers[0], "errors"));
        Assert.Null(First(answers[1], "errors"));
        // The request went out on frame 1, so the reply had to be in place before the launch; the
        // cached version 7 then shows that it was used.
        Assert.Equal(1, Assert.Single(game.Network.Requests).Frame);
        var cached = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "ABTest", "config")))!;
        Assert.Equal(7, (int)cached["configVersion"]!);
    }

    [Theory]
    [InlineData("zip", "application/zip")]
    [InlineData("png", "image/png")]
    public async Task AReplyOfAFileServesItsBytesAsTheyAre(string kind, string type)
    {
        byte[] bytes = kind == "zip" ? Zip() : Png();
        string file = Path.Combine(Game.DataFolder, "served." + kind);
        File.WriteAllBytes(file, bytes);
        string relative = Path.GetRelativePath(Directory.GetCurrentDirectory(), file);

        // One address gets three replies: a good file by relative path, a missing file, and a
        // folder. The last two are refused and must leave the first in force, which the fetch at
        // the end checks.
        const string Url = "http://files.test/served";
        string[] answers = Drive(
            Game,
            $"reply {Url} 200 0 @{relative}",
            $"reply {Url} 200 0 @{file}.gone",
            $"reply {Url} 200 0 @{Game.DataFolder}",
            "wait 1");

        Assert.Null(First(answers[0], "errors"));
        Assert.Matches($"reply: \".*served.{kind}.gone\" cannot be read", First(answers[1], "errors"));
        Assert.EndsWith("is a folder, not a file.", First(answers[2], "errors"));
        Assert.Single(answers[3..]);
        using var reply = await Game.Network.SendAsync(new HttpRequestMessage(HttpMethod.Get, Url), default);
        Assert.Equal(bytes, await reply.Content.ReadAsByteArrayAsync());
        Assert.Equal(
            (bytes.Length, type), (reply.Content.Headers.ContentLength, reply.Content.Headers.ContentType?.MediaType));
    }

    [Fact]
    public void RequestsAreAnsweredInOrderWithTheirBodiesAndWithoutTheKeysToServices()
    {
        // The slash and plus in the key make its escaped form, k3y%2F%2B, differ from the plain
        // one. Both must vanish, from the address as well as from the header and the body.
        using var game = new GameDriver(Practice with { Settings = [("dictionaryApiKey", "k3y/+")] });
        byte[] png = Png();
        // Refused, as nothing serves them: only what was asked is looked at.
        _ = game.Network.SendAsync(
            new HttpRequestMessage(HttpMethod.Post, "http://dict.test/w?api_key=k3y%2F%2B")
            {
                Headers = { { "X-Key", "k3y/+" } },
                Content = new StringContent("""{"key":"k3y/+"}""", Encoding.UTF8, "application/json"),
            },
            default);
        _ = game.Network.SendAsync(
            new HttpRequestMessage(HttpMethod.Put, "http://cards.test/png") { Content = new ByteArrayContent(png) },
            default);

        var asked = JsonNode.Parse(Drive(game, "requests")[0])!["requests"]!.AsArray();

        Assert.Equal(2, asked.Count);
        var (text, binary) = (asked[0]!, asked[1]!);
        Assert.Equal(
            ("POST", "http://dict.test/w?api_key=", "", """{"key":""}""", false),
            ((string)text["method"]!,
                (string)text["url"]!,
                (string)text["headers"]!["X-Key"]!,
                (string)text["body"]!,
                (bool)text["base64"]!));
        Assert.Equal(
            ("PUT", Convert.ToBase64String(png), true),
            ((string)binary["method"]!, (string)binary["body"]!, (bool)binary["base64"]!));
        // Looks for k3y alone, the part of the key that reads the same whether escaped or not.
        Assert.DoesNotContain("k3y", asked.ToJsonString());
    }

    [Fact]
    public void WaitingForAControlFailsWhileInputIsOffAndSaysWhy()
    {
        Game.Launch();
        Input.Enabled = false;
        // The control exists and is uncovered, so the message has to name the input as the reason
        // for giving up after a second.
        Assert.Contains("input off", Assert.Throws<PlaytestException>(() => Game.Tap("Add", seconds: 1)).Message);

        Input.Enabled = true;
        Game.Tap("Page/Add");
        Assert.Equal(1, Prefs.GetInt("count"));
    }

    [Fact]
    public void ADialogIsListedByItsNameUntilItCloses()
    {
        Game.Launch();
        Stage.Spawn(new Node("Shop", Place.Fill)
        {
            new Dialog { dialogName = "ShopDialog", playOpenAnimation = false },
        });
        Game.WaitForDialog("Shop");

        Game.Back();
        Assert.Empty(Game.Dialogs);
    }

    private static string[] Drive(GameDriver game, params string[] commands)
    {
        // A fixed newline keeps the split below and the count in Conversation right on every
        // platform.
        var answers = new StringWriter { NewLine = "\n" };
        new DriveVerb().Play(game, new Conversation(commands, answers), answers);
        return answers.ToString().TrimEnd().Split('\n');
    }

    private static byte[] Zip()
    {
        var bytes = new MemoryStream();
        // The archive writes its directory only when disposed, so both usings must end before the
        // bytes are taken; the entry's writer is closed first.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(zip.CreateEntry("level_config.json").Open()))
            entry.Write("[]");
        return bytes.ToArray();
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Goldenrod);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Null when the list is empty, which is how the tests read "no errors"; a list missing from
    /// the answer throws instead.
    /// </summary>
    private static string? First(string answer, string list) =>
        (string?)JsonNode.Parse(answer)![list]!.AsArray().FirstOrDefault();

    /// <summary>Standard input from someone who writes each line only once the one before it is answered.</summary>
    private sealed class Conversation(IEnumerable<string> lines, StringWriter answers) : TextReader
    {
        private readonly Queue<string> _lines = new(lines);
        /// <summary>
        /// Lines handed out so far that are owed an answer.
        /// </summary>
        private int _asked;

        public override string? ReadLine()
        {
            // Each answer ends in one newline, so newlines count answers. The check also runs on
            // the read that finds the queue empty, and so covers the last command.
            int answered = answers.ToString().Count(character => character == '\n');
            Assert.True(
                answered == _asked,
                $"Read on after {_asked} lines with {answered} answered: "
                + "a script that waits for each answer would hang.");
            if (!_lines.TryDequeue(out string? line))
                return null;
            // Blank lines get no answer, so counting them would fail the next read.
            if (!string.IsNullOrWhiteSpace(line))
                _asked++;
            return line;
        }
    }
}
