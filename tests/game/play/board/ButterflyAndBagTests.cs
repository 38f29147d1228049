using Versewheel.Play.Board.Specials;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

public sealed class ButterflyAndBagTests : BoardTest
{
    private const string AllButGears = "111111,0  1 1,0  1 1,0 1111,0     ";

    private static int BagCoins => Board.Node.All<BoxBagCoinView>().Count();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(7, 3)]
    public void AButterflyPaysMoreForEachShowingAndTheNextOneSettles(int shown, int reward)
    {
        Game.Seed(("funny_info", $"0,4,0,3,{shown}"));
        Open(Graces(specialCell: 1));

        Assert.Equal(reward, Earnings("GEARS"));
        Assert.EndsWith($",{shown + 2}", SavedSpecial);
        Assert.Single(Board.emptyBoxPanel.All<BoxButterflyView>());
        Assert.True(Game.IsInputOn);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void OnTheLastWordAButterflyStillPaysAndABagDoesNothing(int specialCell, int reward)
    {
        Game.Seed(("level_box_progress", AllButGears), ("funny_info", $"{specialCell - 1},4,0,3,0"));
        Open(Graces(specialCell));
        var screen = Game.PlayScreen;

        Assert.Equal(reward, Earnings("GEARS"));
        Assert.True(screen.isCompleted);
    }

    [Fact]
    public void AButterflyOnTheLastWordDoesNotGiveInputBackToTheClosingScreen()
    {
        Game.Seed(("level_box_progress", AllButGears), ("funny_info", "0,4,0,3,0"));
        Open(Graces(specialCell: 1));
        var collected = Record((ButterflyEvent _) => true);

        Game.Word("GEARS");
        Game.WaitUntil(() => collected.Count > 0);

        Assert.False(Game.IsInputOn);
    }

    [Fact]
    public void TheFirstButterflyIsTaughtByTheOneWordThatCatchesIt()
    {
        Game.Seed((Const.PrefsKey.FUNNY_BUTTERFLY_GUIDE_SHOW, 0), ("funny_info", "0,4,0,3,0"));
        Open(Graces(specialCell: 1));
        Game.Wait(1);

        Play("CARE");
        Assert.Equal((5, false), (Game.OpenWords.Count, PlayerDataManager.guideInfo.showButterFlyGuide));

        Assert.Equal(1, Earnings("GEARS"));
        Assert.Empty(Game.Dialogs);
        Assert.True(PlayerDataManager.guideInfo.showButterFlyGuide);
    }

    [Fact]
    public void AnOpenedBagPutsACoinOnEveryEmptyCellAlsoAfterARestart()
    {
        Game.Seed(("funny_info", "2,4,0,3,0"));
        Open(Graces(specialCell: 3));
        Assert.Equal(0, Earnings("GEARS"));
        Assert.Equal((13, "2,4,0,-1,1"), (BagCoins, SavedSpecial));

        Open(Graces(specialCell: 3));

        Assert.Equal(4, Earnings("CARE"));
        Assert.Equal(9, BagCoins);
    }

    [Theory]
    [InlineData("CARE")]
    [InlineData("GEARS")]
    public void ABagAtOneVanishesWithTheNextWordEvenItsOwn(string word)
    {
        Game.Seed(("funny_info", "2,4,0,1,0"));
        Open(Graces(specialCell: 3));

        Assert.Equal(0, Earnings(word));
        Assert.Equal((0, "2,4,0,-2,1", true), (BagCoins, SavedSpecial, Game.IsInputOn));

        Open(Graces(specialCell: 3));
        Assert.Empty(Board.Node.All<BoxBagView>());
    }

    private int Earnings(string word)
    {
        int before = Coins;
        Play(word);
        Game.Wait(3);
        return Coins - before;
    }
}
