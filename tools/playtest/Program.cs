/*
 * Runs the verb named on the command line and turns the outcome into an exit code: 0 for success
 * or help, 1 for a failed verb or other fault, 2 for an unknown verb or a LaunchException.
 */
using Versewheel.Desktop.Startup;
using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Driving;
using Versewheel.Playtest.Verbs;

try
{
    var line = new CommandLine(args);
    bool wantsHelp = line.TakeFlag("--help");
    var options = PlaytestOptions.Take(line);
    var verbs = Discovery.All<IVerb>();
    string? name = line.TakeWord();
    if (!wantsHelp && verbs.FirstOrDefault(verb => verb.Name == name) is { } chosen)
        return chosen.Run(options, line) ? 0 : 1;

    var output = wantsHelp ? Console.Out : Console.Error;
    output.WriteLine("usage: playtest VERB [--data-dir DIR] [--set KEY=VALUE]... "
        + "[--now \"2026-05-21 09:00:00\"] [--zone Europe/Berlin] [--seed N]");
    foreach (var verb in verbs)
        output.WriteLine($"  {verb.Name} {verb.Usage}");
    return wantsHelp ? 0 : 2;
}
catch (Exception fault)
{
    // The two expected exception types print only their message; others print in full, with the
    // stack trace.
    Console.Error.WriteLine($"playtest: {(fault is LaunchException or PlaytestException ? fault.Message : fault)}");
    return fault is LaunchException ? 2 : 1;
}
