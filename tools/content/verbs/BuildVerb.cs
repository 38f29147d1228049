/*
 * Bakes the recipes of all discovered cookbooks into bundles, then writes the desktop icons, and
 * prints a count only where something was written.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Desktop;

namespace Versewheel.Content.Verbs;

public sealed class BuildVerb : IVerb
{
    public string Name => "build";

    public string Usage => "- bakes what has changed into artifacts/content";

    public int Run(ContentTree tree, string[] arguments)
    {
        var recipes = Discovery.All<ICookbook>().SelectMany(cookbook => cookbook.Recipes(tree));
        // Bundles and icons share this cache, so both steps must be given the same instance.
        var cache = new BakeCache(tree.Cache);
        int written = new BundleBuilder(tree.Output, cache).Build([.. recipes]);
        if (written > 0)
            Console.WriteLine($"content: {written} bundles written");
        int icons = DesktopIcons.Write(tree, cache);
        if (icons > 0)
            Console.WriteLine($"content: {icons} desktop icons written");
        return 0;
    }
}
