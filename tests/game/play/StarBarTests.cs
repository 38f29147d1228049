/*
 * Pins down the daily challenge's star bar: where its three stars stand, and how a caught bee
 * moves it. Counting and showing are separate steps: CountBee updates the day's record at once,
 * and the later BeeCollectEvent only moves the bar.
 */
using Versewheel.Floor.UI.Progress;
using Versewheel.Play.Events;
using Versewheel.Verses.Daily;

namespace Versewheel.Tests.Play;

public sealed class StarBarTests : PlayTest
{
    [Theory]
    [InlineData(2, 1, 1, 2)]
    [InlineData(5, 1, 2, 4)]
    [InlineData(10, 2, 4, 8)]
    [InlineData(15, 3, 6, 12)]
    public void TheStarsTakeSharesOfTheWordsRoundedUp(int words, int first, int second, int third) =>
        Assert.Equal([first, second, third], StarProgress.Thresholds(words));

    [Fact]
    public void ACaughtBeeEarnsTheNextStarAtOnceAndTheBarShowsItWhenTheBeeFliesIn()
    {
        var bar = Template.Of<StarProgress>().Instantiate();
        bar.Init(wordLength: 5, beeCount: 1);
        EventManager.instance.DispatchEvent(BeeCollectEvent.instance.Set(wordAnswer: false));
        // One bee of five has already passed the first threshold, so only the labels 2 and 4
        // remain. An event that is no word answer leaves them alone.
        Assert.Equal(["2", "4"], bar.Node.All<Label>().Select(label => label.Text));

        bar.CountBee();
        Assert.Equal((2, 2), (DCProgressRecord.instance.todayBeeCount, DCProgressRecord.instance.todayStarCount));
        Assert.Equal(["2", "4"], bar.Node.All<Label>().Select(label => label.Text));

        EventManager.instance.DispatchEvent(BeeCollectEvent.instance.Set(wordAnswer: true));
        Game.Wait(0.6);
        Assert.Equal(["4"], bar.Node.All<Label>().Select(label => label.Text));
        // Two bees of five words fill 0.4 of the bar.
        Assert.Equal(0.4f, bar.Node.Below<ProgressFillBar>()!.progressImg!.FillAmount, 1e-3f);
        Assert.Contains("gameplay_correct", Game.Sounds);
        Assert.Equal((2, 2), (DCProgressRecord.instance.todayBeeCount, DCProgressRecord.instance.todayStarCount));
    }
}
