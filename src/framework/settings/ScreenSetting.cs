using System.Text.Json;

namespace BaseFramework.Setting;

/// <summary>The resolution that the interface is designed for.</summary>
public sealed class ScreenSetting
{
    private const string Resource = "ScreenSetting/ScreenSetting";

    private static readonly PerLaunch<ScreenSetting> Loaded = new(() =>
        JsonSerializer.Deserialize(
            Resources.Require<TextAsset>(Resource)?.Text ?? "{}", ScreenSettingJson.Default.ScreenSetting)!);

    public static ScreenSetting instance => Loaded.Value;

    public float idealScreenSizeMin { get; init; } = Screen.Width;

    public float idealScreenSizeMax { get; init; } = Screen.Height;

    /// <summary>How much the canvas scale follows the height rather than the width, from 0 to 1.</summary>
    public float defaultMatch { get; init; } = 0.5f;
}
