using Versewheel.Content.Baking;
using Versewheel.Content.Synthesis;
using Versewheel.Content.Synthesis.Scores;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>Every clip of the scores in content/audio, in the bundle named after its folder.</summary>
public sealed class AudioCookbook : ICookbook
{
    public const string Music = "audio/music";
    public const string Sound = "audio/sound";

    public static IEnumerable<(string Bundle, string File, Score Score)> Scores(ContentTree tree) =>
        from bundle in (string[])[Music, Sound]
        from file in tree.Files($"content/{bundle}", "*.score")
        from score in ScoreReader.Read(Path.GetRelativePath(tree.Root, file), File.ReadLines(file))
        select (bundle, file, score);

    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        string[] code =
        [
            .. tree.Files("tools/content/synthesis", "*.cs"),
            tree.PathOf("tools/content/cookbooks/AudioCookbook.cs"),
            tree.PathOf("src/engine/audio/SoundFormat.cs"),
        ];
        return Scores(tree).Select(clip => new Recipe(
            clip.Bundle,
            clip.Score.Name,
            AssetKind.Sound,
            [clip.File, .. code],
            () => SoundEncoder.Encode(ScoreRenderer.Render(clip.Score), bits: clip.Bundle == Music ? 4 : 8)));
    }
}
