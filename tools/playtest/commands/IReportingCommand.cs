using System.Text.Json.Nodes;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary>A command whose answer tells more than what a player sees, under the command's name.</summary>
public interface IReportingCommand : ICommand
{
    /// <summary>Asked once the command has run without a failure.</summary>
    JsonNode Report(GameDriver game);
}
