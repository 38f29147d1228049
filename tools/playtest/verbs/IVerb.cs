using Versewheel.Desktop.Startup;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>One verb of the playtest tool. It prints its result last.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>Its arguments and what it does, in one line.</summary>
    string Usage { get; }

    /// <param name="options">The options that every verb shares.</param>
    /// <param name="line">The other arguments: take yours, then refuse the rest.</param>
    /// <returns>Whether all went well.</returns>
    bool Run(PlaytestOptions options, CommandLine line);
}
