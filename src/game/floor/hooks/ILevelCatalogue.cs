using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Floor.Hooks;

/// <summary>What the records ask of the level catalogue, which lies above them.</summary>
public interface ILevelCatalogue
{
    bool IsAllLevelPass();

    List<ThemeBean>? GetThemes();

    ThemeBean? GetTheme(int index);

    EnvelopeBean? GetEnvelope(LevelBean? level);

    List<EnvelopeBean>? GetUnlockEnvelopes(int themeId);

    bool IsLatestLevel(LevelBean? level);
}
