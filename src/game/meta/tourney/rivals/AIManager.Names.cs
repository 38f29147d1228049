/*
 * Creates the rivals of a tourney. CreateAI takes names from three tables in the shares that
 * GetNameCountSection works out, and gives each name a rank from a shuffled run, which decides its
 * starting score. The score tables must be loaded beforehand, or the rivals start at 0.
 */
using Pendix2.Config;
using ResFramework;
using Versewheel.Meta.Config;

namespace Versewheel.Meta.Tourney.Rivals;

// New rivals, named in three styles.
public sealed partial class AIManager
{
    public const string NAME_CONFIG_PATH = "data/config/ainame";
    public const string NAME_CONFIG_NAME = "ai_name_config";
    public const string NAME_CONFIG_RANDOM = "ai_name_config-AiNameRandom";
    public const string NAME_CONFIG_ABBR = "ai_name_config-AiNameAbbr";

    /// <summary>
    /// Weights in the order in which CreateAI joins the styles: group, random, abbreviation. They
    /// are divided by their sum, so they need not add up to a set total.
    /// </summary>
    private readonly int[] randomProbability_ = [2, 2, 6];

    private static IEnumerable<string> CreateByGroup(AssetBundleUnit? bundle)
    {
        var rows = ConfigTable.Read<AiNameConfigWarpBean>(bundle, NAME_CONFIG_NAME).AinameconfigArray;
        // First and last names are shuffled apart, so a name can mix two rows. Zip stops at the
        // shorter list: 10 last and 8 first names give 8 rivals' names.
        var firstNames = Shuffled(rows.Select(row => row.FirstName).Where(name => name.Length > 0));
        var lastNames = Shuffled(rows.Select(row => row.LastName).Where(name => name.Length > 0));
        return lastNames.Zip(firstNames, (last, first) => $"{last} {first}");
    }

    private static List<string> CreateByRandom(AssetBundleUnit? bundle) =>
        Shuffled(ConfigTable.Read<AiNameRandomWarpBean>(bundle, NAME_CONFIG_RANDOM)
            .AinamerandomArray
            .Select(row => row.NameRandom));

    private static List<string> CreateByAbbr(AssetBundleUnit? bundle) =>
        Shuffled(ConfigTable.Read<AiNameAbbrWarpBean>(bundle, NAME_CONFIG_ABBR)
            .AinameabbrArray
            .Select(row => row.NameAbbr));

    private static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        // Copying runs the query here, while the bundle is still loaded, and leaves the source in
        // its order.
        List<T> list = [.. items];
        list.Shuffle();
        return list;
    }

    private Robot[] CreateAI()
    {
        var bundle = AssetBundleManager.instance.Load(NAME_CONFIG_PATH);
        int[] sizes = GetNameCountSection();
        // Each rank occurs once, and the shuffle keeps a rival's name style from telling its
        // strength.
        var ranks = Shuffled(Enumerable.Range(1, AI_COUNT));
        string[] names =
        [
            .. CreateByGroup(bundle).Take(sizes[0]),
            .. CreateByRandom(bundle).Take(sizes[1]),
            .. CreateByAbbr(bundle).Take(sizes[2]),
        ];
        AssetBundleManager.instance.Release(bundle, true);
        if (names.Length < AI_COUNT)
            Log.E(this, "There are names for only {0} rivals.", names.Length);
        return [.. names.Select((name, index) => new Robot($"{index}", name, GetInitScoreByRank(ranks[index])))];
    }

    private int[] GetNameCountSection()
    {
        int[] sizes = [.. randomProbability_.Select(weight => weight * AI_COUNT / randomProbability_.Sum())];
        // Division rounds down, so the last style takes the rest: for 49 rivals the shares 9, 9
        // and 29 make 47, and the last becomes 31.
        sizes[^1] += AI_COUNT - sizes.Sum();
        return sizes;
    }
}
