namespace Versewheel.Levels.Backdrop;

/// <summary>
/// The backgrounds in theme order: first those that ship with the game, then those that are downloaded.
/// </summary>
public sealed record ThemeConfigBean(ThemeAssetBean[]? local = null, ThemeAssetBean[]? remote = null);
