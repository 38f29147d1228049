namespace Versewheel.Levels.Backdrop;

/// <summary>Where a background is found: its template's name, and its bundle or remote group.</summary>
public sealed record ThemeAssetBean(string prefab = "", string path = "");
