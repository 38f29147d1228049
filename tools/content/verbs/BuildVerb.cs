using Versewheel.Content.Baking;

namespace Versewheel.Content.Verbs;

public sealed class BuildVerb : IVerb
{
    public string Name => "build";

    public string Usage => "- bakes what has changed into artifacts/content";

    public int Run(ContentTree tree, string[] arguments)
    {
        var recipes = Discovery.All<ICookbook>().SelectMany(cookbook => cookbook.Recipes(tree));
        int written = new BundleBuilder(tree.Output, new BakeCache(tree.Cache)).Build([.. recipes]);
        if (written > 0)
            Console.WriteLine($"content: {written} bundles written");
        return 0;
    }
}
