namespace Versewheel.Floor.Hooks;

/// <summary>Takes the play screen's banner away, for a player who has bought the game without ads.</summary>
public interface IBannerSwitch
{
    void HideGameBanner();
}
