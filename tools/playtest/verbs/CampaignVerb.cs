/*
 * Runs a bot's campaign in one game and prints its progress and a summary. Run reads its options,
 * refuses anything left over, and hands the play to Campaign, which calls back with the number of
 * levels passed.
 */
using Versewheel.Desktop.Startup;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>A bot plays from a fresh install.</summary>
public sealed class CampaignVerb : IVerb
{
    public string Name => "campaign";

    public string Usage => "[--group G] [--levels N] - a bot plays from a fresh install, by default to the end";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        // Without --levels the limit is the largest int, so the campaign itself decides when to
        // stop.
        int group = line.TakeNumber("--group") ?? 100, levels = line.TakeNumber("--levels") ?? int.MaxValue;
        line.RefuseTheRest();

        using var game = new GameDriver(options);
        var campaign = new Campaign(game, group);
        campaign.Play(levels, passed =>
        {
            // Prints at levels 100, 200 and so on.
            if (passed % 100 == 0)
                Console.WriteLine($"level {passed}, day {campaign.Days}, {PlayerDataManager.coinInfo.coin} coins");
        });
        Console.WriteLine($"seen: {string.Join(' ', campaign.Player.Seen)}");
        Console.WriteLine($"campaign: group {group} passed {Player.Passed} levels in {campaign.Days} days");
        return true;
    }
}
