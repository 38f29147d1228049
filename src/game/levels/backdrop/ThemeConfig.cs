using System.Text.Json;
using ResFramework;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Levels.Backdrop;

/// <summary>Says which background a theme has. With more themes than backgrounds, they repeat.</summary>
public sealed class ThemeConfig(ThemeConfigBean? bean)
{
    private const int FallbackIndex = 2;

    private readonly ThemeAssetBean[] _assets = [.. bean?.local ?? [], .. bean?.remote ?? []];

    public static ThemeConfig Read() => new(
        ResourcesManager.instance.Load<TextAsset>(Const.Resources.THEME_CONFIG)?.Text is { Length: > 0 } text
            ? JsonSerializer.Deserialize(text, ThemeConfigJson.Default.ThemeConfigBean)
            : null);

    public ThemeAssetBean? GetThemeAsset(int index) =>
        _assets.Length > 0 && index >= 0 ? _assets[index % _assets.Length] : null;

    /// <summary>The theme whose built-in background stands in for one that is not on the device.</summary>
    public int GetLocalIndex() => bean?.local?.Length > FallbackIndex ? FallbackIndex : 0;
}
