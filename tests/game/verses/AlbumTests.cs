/*
 * Drives the running game to check the album of earned verse cards: its rows and NEW marks,
 * sharing, the requests for card counts and the swipes in the detail view. Tests begin in
 * OpenAlbum, which launches the game, moves the player's frontier so that a given number of cards
 * is earned, loads their pictures and builds the list. They then tap, scroll or drag, and read the
 * stage, the scripted server's requests or the stored likes and shares. A setting that the launch
 * must see, such as the service address, goes before OpenAlbum.
 */
using System.Text.Json;
using GameUtil;
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Album;
using Versewheel.Verses.Cards;

namespace Versewheel.Tests.Verses;

public sealed class AlbumTests : GameTest
{
    private readonly ScriptedServer _server;

    public AlbumTests() => _server = new(Game.Network, _ => ScriptedReply.Text(""));

    /// <summary>
    /// Worked out afresh on each read, so it follows the frontier that OpenAlbum sets. The newest
    /// card comes first: with five earned, index 0 is card 5.
    /// </summary>
    private static List<EnvelopeBean> Earned => LevelManager.instance.GetUnlockEnvelopes(-1)!;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void FiveCardsMakeThreeRowsNewestFirstAndTheLastRowHidesItsSecondSlot()
    {
        OpenAlbum(cards: 5);
        var shown = Game.Stage.Roots.SelectMany(root => root.All<VerseCardItem>()).ToList();

        // Two slots to a row give six slots in three rows, and the search finds five, so the sixth
        // is the hidden one.
        Assert.Equal(3, Game.Stage.Roots.Sum(root => root.All<VerseCardListRowItem>().Count()));
        Assert.Equal(5, shown.Count);
        Assert.Equal(["5", "4", "3", "2", "1"], Earned.Select(card => card.analyId));
    }

    [Fact]
    public void CardsEarnedInThisLaunchAreMarkedNewUntilOneOfThemIsOpened()
    {
        // The mark has to be set through the hook, after the frontier has moved and before the
        // panel is built. A value of 2 gives two NEW labels.
        OpenAlbum(cards: 5, before: () => PlayerDataManager.envelopeInfo.newEnvelopeIndex = 2);
        Assert.Equal(2, Game.Texts.Count(text => text == "NEW"));

        Game.Tap("Card");
        Game.WaitForDialog(Const.Dialog.CARD_DETAIL);
        Game.Wait(1);
        Game.Back();
        Game.Wait(1);
        Assert.DoesNotContain("NEW", Game.Texts);
    }

    [Fact]
    public void AFailedCaptureGivesInputBackAndCountsNoShareWhileOneThatWorksCountsOnce()
    {
        OpenAlbum(cards: 3);
        string newest = Earned[0].cardName;
        // A directory standing at the screenshot's own path makes the capture fail, as no file can
        // be written there.
        Directory.CreateDirectory(ScreenshotUtil.SCREENSHOT_FILE_PATH);
        Game.Tap("Share");
        Game.Wait(0.5);
        Assert.True(Game.IsInputOn);
        Assert.Equal((0, 0), CardInfoHelper.instance.GetCardInfo(newest));

        // The path has to be free again before the second tap, whose capture is the one that
        // counts: shares go from 0 to 1.
        Directory.Delete(ScreenshotUtil.SCREENSHOT_FILE_PATH);
        Game.Tap("Share");
        Game.Wait(0.5);
        Assert.True(Game.IsInputOn);
        Assert.Equal((0, 1), CardInfoHelper.instance.GetCardInfo(newest));
    }

    [Fact]
    public void TheServiceIsAskedOnceForEachBlockOfTwentyCards()
    {
        Game.Set("cardServiceUrl", _server.Url + "/");
        OpenAlbum(cards: 45);
        AwaitRequests(1);

        // Each request cancels one still under way, so the next block is only scrolled to once the server has this one.
        for (int notch = 0; notch < 400 && _server.Requests.Count < 3; notch++)
        {
            Game.Scroll(new Vector2(360, 700), -1);
            // The index is zero-based, so with one request made the wait starts when card index
            // 20, the twenty-first, is on screen, and with two at index 40.
            if (FarthestCardShown() >= 20 * _server.Requests.Count)
                AwaitRequests(_server.Requests.Count + 1);
        }

        // Scrolling far back over blocks already asked for must add no request; the lengths below
        // would show a fourth.
        for (int notch = 0; notch < 60; notch++)
            Game.Scroll(new Vector2(360, 700), 3);
        Game.Wait(1);

        string[][] asked = [.. _server.Requests.Select(request =>
            JsonSerializer.Deserialize<Dictionary<string, string[]>>(request.Body)!["id_list"])];
        Assert.Equal([20, 20, 5], asked.Select(names => names.Length));
        // Joined together, the blocks give the earned list in its own order, so no card is skipped
        // or asked for twice.
        Assert.Equal(Earned.Select(card => card.cardName), asked.SelectMany(names => names));
    }

    [Fact]
    public void TheCarouselPagesOnlyForASwipeOfMoreThanAHundredUnits()
    {
        OpenAlbum(cards: 4);
        var cards = Game.Stage.Roots.SelectMany(root => root.All<VerseCardItem>()).ToList();
        // Starts on index 1. The swipe of 99 stays there, 101 moves to index 2, and the first 300
        // to index 3. The second 300 has nowhere further to go, so the last like still falls on
        // index 3 and index 0 stays unliked.
        Game.Tap(cards[1].Node);
        Game.WaitForDialog(Const.Dialog.CARD_DETAIL);
        Game.Wait(1);

        Swipe(-99);
        Like();
        Swipe(-101);
        Like();
        Swipe(-300);
        Swipe(-300);
        Like();
        Assert.Equal([false, true, true, true], Earned.Select(card => CardInfoHelper.instance.IsLike(card.cardName)));
    }

    /// <summary>
    /// Finds the highest index in Earned whose picture is on the stage, by comparing sprites, or -1
    /// when none is.
    /// </summary>
    private int FarthestCardShown()
    {
        var pictures = Game.Stage.Roots.SelectMany(root => root.All<Image>()).Select(image => image.Sprite).ToHashSet();
        return Earned.FindLastIndex(card => pictures.Contains(CardManager.instance.GetSprite(card)));
    }

    private void AwaitRequests(int count)
    {
        Game.WaitUntil(() => _server.Requests.Count >= count, 10, $"{count} requests");
    }

    private void Swipe(float distance)
    {
        Game.Drag(new Vector2(360, 700), new Vector2(360 + distance, 700));
        Game.Wait(1.5);
    }

    private void Like()
    {
        Game.Tap("Like");
        Game.Wait(0.3);
    }

    /// <summary>
    /// Earns exactly the given number of cards: the envelope at that zero-based index is the first
    /// unfinished one, and the frontier goes to its first level. Level numbers are ids plus one.
    /// Pictures are loaded before the panel is built, and the last wait lets the list settle.
    /// </summary>
    private void OpenAlbum(int cards, Action? before = null)
    {
        Game.Returning().LaunchToHome();
        var next = LevelManager.instance.GetThemes()!.SelectMany(theme => theme.Envelopes).ElementAt(cards);
        Game.MoveFrontierTo(next.Levels[0].id + 1);
        before?.Invoke();
        bool loaded = false;
        CardManager.instance.LoadAllUnlock(() => loaded = true);
        Game.WaitUntil(() => loaded);
        new VerseCardListPanel().Build().With(new DrawOrder(Const.Canvas.Layer.GUIDE), new HitTester()).SetParent(null);
        Game.Wait(3);
    }
}
