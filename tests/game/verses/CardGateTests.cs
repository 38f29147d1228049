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
        Cards.LoadScene(0, () => runs++);
        Assert.Equal(1, runs);

        PlayerDataManager.levelInfo.unlockThemeIndex = LevelManager.instance.GetThemes()!.Count;
        Cards.LoadScene(-1, () => runs++);
        Cards.DoCardFinish();
        Game.Wait(1);
        Assert.Equal(1, runs);
        Assert.True(Game.Shows(Localization.Text("remote_config_not_ready")));
    }

    [Fact]
    public void ASpriteIsOnlyThereOnceItsThemeHasBeenLoaded()
    {
        Game.Returning().LaunchToHome();
        var envelope = LevelManager.instance.GetTheme(5)!.Envelopes[1];
        Assert.Null(Cards.GetSprite(envelope));
        Assert.Null(Cards.GetSprite(envelope));

        bool loaded = false;
        Cards.LoadByTheme(5, () => loaded = true);
        Game.WaitUntil(() => loaded);
        Assert.NotNull(Cards.GetSprite(envelope));
    }
}
