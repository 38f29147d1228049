/*
 * Turns each score in the two audio folders into a sound recipe, whose bytes are rendered and
 * encoded only when its delegate runs. Clips pairs scores with recipes; Recipes passes on the
 * recipes alone, while Baked puts them through a BakeCache and keeps each score beside its bytes.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Synthesis;
using Versewheel.Content.Synthesis.Scores;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>Every clip of the scores in content/audio, in the bundle named after its folder.</summary>
public sealed class AudioCookbook : ICookbook
{
    /// <summary>
    /// Both the bundle's name and, after "content/", the folder searched, so a new value moves
    /// both.
    /// </summary>
    public const string Music = "audio/music";
    public const string Sound = "audio/sound";

    public IEnumerable<Recipe> Recipes(ContentTree tree) => Clips(tree).Select(clip => clip.Recipe);

    /// <summary>Each score with the bytes that its bundle holds for it.</summary>
    public static IEnumerable<(string Bundle, Score Score, byte[] Bytes)> Baked(ContentTree tree)
    {
        var cache = new BakeCache(tree.Cache);
        // The query is lazy: nothing is baked until it is enumerated, and enumerating it again
        // reads the scores again.
        return Clips(tree).Select(clip => (clip.Recipe.Bundle, clip.Score, cache.Bake(clip.Recipe)));
    }

    private static IEnumerable<(Score Score, Recipe Recipe)> Clips(ContentTree tree)
    {
        // The bytes depend on this code as much as on the score, so it is listed among the inputs.
        string[] code =
        [
            .. tree.Files("tools/content/synthesis", "*.cs"),
            tree.PathOf("tools/content/cookbooks/AudioCookbook.cs"),
            tree.PathOf("src/engine/audio/SoundFormat.cs"),
        ];
        return
            from bundle in (string[])[Music, Sound]
            from file in tree.Files($"content/{bundle}", "*.score")
            from score in ScoreReader.Read(Path.GetRelativePath(tree.Root, file), File.ReadLines(file))
            select (score, new Recipe(bundle, score.Name, AssetKind.Sound, [file, .. code], () => Bake(bundle, score)));
    }

    private static byte[] Bake(string bundle, Score score) =>
        SoundEncoder.Encode(ScoreRenderer.Render(score), bits: bundle == Music ? 4 : 8);
}
