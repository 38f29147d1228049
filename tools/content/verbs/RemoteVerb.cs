/*
 * Passes the folder, version and prefixes to RemoteFolder, which does the writing, and prints the
 * group count and version of the resulting config.
 */
using Versewheel.Content.Baking;

namespace Versewheel.Content.Verbs;

/// <summary>Writes what an asset server serves.</summary>
public sealed class RemoteVerb : IVerb
{
    private static readonly string[] UsualPrefixes = ["dc/", "themebg/", RemoteFolder.CardGroup];

    public string Name => "remote";

    public string Usage =>
        "DIR [VERSION [PREFIX...]] - writes an asset server's folder: months, backgrounds and cards, or those named";

    public int Run(ContentTree tree, string[] arguments)
    {
        if (arguments.Length == 0)
            throw new ContentException($"usage: {Name} {Usage}");

        // Given prefixes replace the usual ones instead of adding to them, and they can only
        // follow an explicit version.
        var config = new RemoteFolder(tree, arguments[0])
            .Write(arguments.ElementAtOrDefault(1) ?? "1", arguments.Length > 2 ? arguments[2..] : UsualPrefixes);
        Console.WriteLine($"{config.assetGroups?.Count} groups of version {config.version} in {arguments[0]}");
        return 0;
    }
}
