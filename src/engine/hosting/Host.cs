namespace Versewheel.Engine.Hosting;

/// <summary>Everything outside the game that a launch depends on. A window and a test each supply their own.</summary>
public sealed record Host
{
    /// <summary>The wall clock and the time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>The folder for saves and downloads.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The baked content that ships with the program.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
}
