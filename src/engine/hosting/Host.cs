namespace Versewheel.Engine.Hosting;

/// <summary>Everything outside the game that a launch depends on. A window and a test each supply their own.</summary>
public sealed record Host
{
    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The wall clock and the time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>The folder for saves and downloads.</summary>
    public required string DataFolder { get; init; }

    public required SettingSheet Settings { get; init; }

    public required IServiceBridge Bridge { get; init; }

    /// <summary>What every HTTP request of the launch goes through.</summary>
    public required IHttpTransport Network { get; init; }

    /// <summary>What the launch's work off its main thread runs on.</summary>
    public required IBackground Background { get; init; }

    /// <summary>Saves are then written within the frame, without waiting for the disk, so that a run repeats.</summary>
    public bool IsHeadless { get; init; }

    public string Language { get; init; } = "en";

    public string Country { get; init; } = "US";

    /// <summary>The baked content that ships with the program.</summary>
    public string ContentFolder { get; init; } = ShippedContent;
}
