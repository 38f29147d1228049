/*
 * Groups recipes by the output file they belong to and compares a stamp of each file's recipes
 * with the one stored beside it. Where they differ, the recipes are baked in parallel through the
 * cache, then packed and written; current files are left alone. The manifest of bundle
 * dependencies is derived first, because the bundle list made from it is itself a recipe in the
 * resources file.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Threading.Tasks;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Baking;

/// <summary>Bakes recipes and writes the bundles whose assets have changed, with their list and manifest.</summary>
public sealed class BundleBuilder(string output, BakeCache cache)
{
    /// <returns>How many files were written.</returns>
    public int Build(IReadOnlyList<Recipe> recipes)
    {
        string[] repeated =
            [.. recipes.CountBy(recipe => recipe.ToString()).Where(pair => pair.Value > 1).Select(pair => pair.Key)];
        if (repeated.Length > 0)
            throw new ContentException([.. repeated.Select(name => $"{name} has more than one recipe.")]);

        var manifest = ManifestOf(recipes);
        var files = recipes.Append(BundleList(manifest)).ToLookup(recipe => PathOf(recipe.Bundle));
        // Evaluated once here: a lazy query run again after the writes would find nothing stale.
        var stale = files.Where(file => !IsCurrent(file.Key, StampOf(file))).ToList();
        // Throws before the first bundle is written if a recipe fails, so the existing bundles
        // stay as they were.
        var baked = BakeAll([.. stale.SelectMany(file => file)]);
        foreach (var file in stale)
            Write(file.Key, Pack(file, baked), StampOf(file));

        string main = Path.Combine(output, ContentLayout.Bundles, ContentLayout.Bundles);
        byte[] packed = Archive.Pack([(BundleManifest.AssetName, AssetKind.Manifest, manifest.Pack())]);
        // The manifest has no recipe, so its stamp is the hash of its packed bytes.
        string stamp = BakeCache.Hash([Convert.ToBase64String(packed)]);
        if (!IsCurrent(main, stamp))
            Write(main, packed, stamp);
        return stale.Count;
    }

    private static BundleManifest ManifestOf(IEnumerable<Recipe> recipes) => new(recipes
        .Where(recipe => recipe.Bundle != ContentLayout.Resources)
        .GroupBy(recipe => recipe.Bundle)
        .OrderBy(bundle => bundle.Key, StringComparer.Ordinal)
        .ToDictionary(
            bundle => bundle.Key + ContentLayout.BundleExtension,
            bundle => bundle.SelectMany(recipe => recipe.Needs)
                .Distinct()
                .Select(name => name + ContentLayout.BundleExtension)
                .ToArray()));

    private Recipe BundleList(BundleManifest manifest)
    {
        string rows = string.Concat(
            manifest.Files.Select(file => $"{file[..^ContentLayout.BundleExtension.Length]},{file}\n"));
        // A recipe is stamped by the hashes of its input files, so the rows need a file of their
        // own, written before StampOf reads it.
        string list = Path.Combine(output, "bundle-list.stamp");
        BakeCache.Replace(list, Encoding.UTF8.GetBytes(rows));
        return Recipe.Copy(ContentLayout.Resources, ContentLayout.BundleList, list);
    }

    private static bool IsCurrent(string file, string stamp) =>
        File.Exists(file) && File.Exists(file + ".stamp") && File.ReadAllText(file + ".stamp") == stamp;

    private static void Write(string file, byte[] bytes, string stamp)
    {
        // The stamp goes last: if the run stops in between, the old stamp does not match and the
        // file is written again next time.
        BakeCache.Replace(file, bytes);
        File.WriteAllText(file + ".stamp", stamp);
    }

    /// <summary>
    /// Recipes without an atlas become entries of their own, while those sharing one become a
    /// single nested archive: pictures x and y of atlas A give one entry A that holds both.
    /// </summary>
    private static byte[] Pack(IEnumerable<Recipe> recipes, IReadOnlyDictionary<Recipe, byte[]> baked)
    {
        (string, AssetKind, byte[]) Entry(Recipe recipe) => (recipe.Name, recipe.Kind, baked[recipe]);

        return Archive.Pack([.. recipes.GroupBy(recipe => recipe.Atlas).SelectMany(group => group.Key is null
            ? group.Select(Entry)
            : [(group.Key, AssetKind.Atlas, Archive.Pack([.. group.Select(Entry)]))])]);
    }

    private string PathOf(string bundle) => bundle == ContentLayout.Resources
        ? Path.Combine(output, bundle)
        : Path.Combine(output, ContentLayout.Bundles, bundle + ContentLayout.BundleExtension);

    /// <summary>
    /// The keys are hashed in sequence, so a change in the recipes' order also makes a file stale.
    /// </summary>
    private string StampOf(IEnumerable<Recipe> recipes) => BakeCache.Hash(recipes.Select(cache.KeyOf));

    private ConcurrentDictionary<Recipe, byte[]> BakeAll(List<Recipe> recipes)
    {
        var baked = new ConcurrentDictionary<Recipe, byte[]>();
        var problems = new ConcurrentBag<string>();
        // Hands out recipes one at a time, so that quick ones do not wait in a slow one's batch.
        var oneAtATime = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
        var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneAtATime, everyCore, recipe =>
        {
            try
            {
                baked[recipe] = cache.Bake(recipe);
            }
            catch (Exception error)
            {
                foreach (string problem in (error as ContentException)?.Problems ?? [error.ToString()])
                    problems.Add($"{recipe}: {problem}");
            }
        });

        // Sorted, because parallel recipes fail in no fixed order.
        return problems.IsEmpty ? baked : throw new ContentException([.. problems.Order(StringComparer.Ordinal)]);
    }
}
