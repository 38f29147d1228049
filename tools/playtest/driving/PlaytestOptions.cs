using System.Globalization;
using Versewheel.Desktop.Startup;
using Versewheel.Engine.Hosting;

namespace Versewheel.Playtest.Driving;

/// <summary>What a run starts from. The same options and the same actions give the same game.</summary>
public sealed record PlaytestOptions
{
    /// <summary>Null for a fresh install in a temporary folder. The player's own folder is never the default.</summary>
    public string? DataFolder { get; init; }

    public IReadOnlyList<(string Key, string Value)> Settings { get; init; } = [];

    public DateTime Now { get; init; } = new SteppedClock().Now;

    /// <summary>The zone of the wall clock, which steps in universal time across its changes of offset.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public int Seed { get; init; } = 1;

    public GameDefinition Game { get; init; } = VersewheelGame.Definition;

    public string ContentFolder { get; init; } = Host.ShippedContent;

    public static PlaytestOptions Take(CommandLine line)
    {
        var options = new PlaytestOptions { DataFolder = line.Take("--data-dir"), Settings = line.TakeSettings() };
        if (line.Take("--zone") is { } zone)
            options = options with { Zone = ParseZone(zone) };
        if (line.Take("--now") is { } now)
            options = options with { Now = ParseTime(now) };
        return options with { Seed = line.TakeNumber("--seed") ?? options.Seed };
    }

    public static TimeZoneInfo ParseZone(string id) =>
        TimeZoneInfo.TryFindSystemTimeZoneById(id, out var zone)
            ? zone
            : throw new PlaytestException($"\"{id}\" is not a time zone like \"Europe/Berlin\".");

    public static DateTime ParseTime(string text) =>
        DateTime.TryParseExact(
            text, ["yyyy-MM-dd H:mm:ss", "yyyy-MM-dd H:mm"], CultureInfo.InvariantCulture, default, out var time)
        && time.Year is >= 1970 and < 9000
            ? time
            : throw new PlaytestException($"\"{text}\" is not a time like \"2026-05-21 09:00:00\".");
}
