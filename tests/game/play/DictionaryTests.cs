/*
 * Checks the dictionary dialog through the running game: paging over the words entered, looking up
 * a missing word, and staying shut when it has no words or its screen is gone. The paging test
 * taps the game's own button, while the lookup and empty tests open the dialog directly to choose
 * its words. A scripted server stands in for the definition service and keeps the requests it
 * received.
 */
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Dictionary;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Play;

public sealed class DictionaryTests : PlayTest
{
    [Fact]
    public void ItOpensOnTheLastWordAndPagesByArrowAndByFlick()
    {
        Play();
        Enter("CAT", "CAR", "ART");
        Game.Tap("Dictionary");
        Game.WaitUntil(() => Game.Shows("3/3") && Game.Shows("1. noun"));
        Assert.Null(Game.Find("NextWord"));

        Game.Tap("Previous");
        Game.Wait(1);
        Assert.True(Game.Shows("2/3") && Game.Texts.Contains("CAR"));
        // The first rightward flick goes from 2/3 to 1/3; the second must stay there, because
        // there is no page before the first.
        for (int flick = 0; flick < 2; flick++)
        {
            Game.Drag(new Vector2(300, 600), new Vector2(380, 600));
            Game.Wait(1);
            Assert.True(Game.Shows("1/3") && Game.Texts.Contains("CAT"));
        }
    }

    [Fact]
    public void APanelOfAnEarlierScreenNoLongerAnswersTaps()
    {
        Play();
        Enter("CAT");
        Game.Wait(2);
        Game.Replay(3);
        // Sent straight to the event manager, since a listener left over from the earlier screen
        // would open a dialog here.
        EventManager.instance.DispatchEvent(DictBtnOnClickEvent.instance.Set("CAT"));
        Game.Wait(1);
        Assert.Empty(Game.Dialogs);
    }

    [Theory]
    [InlineData("""[{"word":"Zork","partOfSpeech":"noun","text":"a <xref>l\u03BFng</xref> cave"}]""", "cave")]
    [InlineData("[]", "could not find")]
    [InlineData("""{"error":1}""", "could not find")]
    [InlineData(null, "could not find")]
    public void AWordItLacksIsAskedOfTheServiceAndNeverSpinsForEver(string? reply, string shown)
    {
        using var server = new ScriptedServer(Game.Network, _ => ScriptedReply.Text(reply!));
        Game.Set("dictionaryUrl", reply is null ? "" : server.Url).Set("dictionaryApiKey", "secret").LaunchToHome();
        DialogManager.instance.Open<DictWordDialog>(
            Const.Dialog.DICTIONARY, dialog => dialog.InitWords(0, ["ZO/RK?"], 0));
        Game.WaitUntil(() => Game.Shows(shown));

        Assert.DoesNotContain(Game.ServiceCalls, call => call.ToJsonString().Contains("secret"));
        // The word is lower-cased and escaped, so its slash and question mark cannot alter the
        // path. With a null reply the address is empty and no request may go out.
        string[] asked = reply is null ? [] : ["/v4/word.json/zo%2Frk%3F/definitions"];
        Assert.Equal(asked, server.Requests.Select(request => request.Path.Split("?limit=200&")[0]));
    }

    [Fact]
    public void WithNoWordsItClosesItselfAndGivesInputBack()
    {
        DialogManager.instance.Open<DictWordDialog>(Const.Dialog.DICTIONARY, dialog => dialog.InitWords(0, [], -1));
        Game.Wait(1);
        Assert.True(Game.Dialogs.Count == 0 && Game.IsInputOn);
    }
}
