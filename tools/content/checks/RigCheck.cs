using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Checks;

/// <summary>Every sprite that a rig names is among the built-in pictures.</summary>
public sealed class RigCheck : IContentCheck
{
    public string Name => "rigs";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        using var resources = File.OpenRead(Path.Combine(tree.Output, ContentLayout.Resources));
        var pictures = Archive.ReadIndex(resources)
            .Where(entry => entry.Kind == AssetKind.Picture)
            .Select(entry => entry.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

        return RigCookbook.Sources(tree).Select(file => RigCookbook.Read(tree, file)).SelectMany(rig => rig.SpriteNames
            .Where(sprite => !pictures.Contains(Art.Folder + sprite))
            .Select(sprite => $"{rig.Name}: there is no sprite {sprite}."));
    }
}
