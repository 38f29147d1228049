using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Floor.Hooks;

/// <summary>The verse cards' pictures, which the way into the level map waits for.</summary>
public interface ICardArt
{
    void LoadCurrentTheme(Action? finish);

    /// <summary>Whether a theme's card pictures are there to be shown.</summary>
    bool IsArtReady(ThemeBean? theme);
}
