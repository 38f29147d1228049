using System.Globalization;
using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Engine.Assets;
using Versewheel.Engine.Rigs;

namespace Versewheel.Content.Checks;

/// <summary>
/// Every sprite that a rig names is among the built-in pictures, and the special cells are collected in time.
/// </summary>
public sealed class RigCheck : IContentCheck
{
    // A level's last word clears the board while these play; a collect that outlasts its limit is cut off unpaid.
    private static readonly (string Rig, float Seconds)[] CollectLimits =
        [("bag", 0.5f), ("butterfly", 0.5f), ("bee", 0.7f)];

    public string Name => "rigs";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        using var resources = File.OpenRead(Path.Combine(tree.Output, ContentLayout.Resources));
        var pictures = Archive.ReadIndex(resources)
            .Where(entry => entry.Kind == AssetKind.Picture)
            .Select(entry => entry.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

        var rigs = RigCookbook.Sources(tree).Select(file => RigCookbook.Read(tree, file)).ToList();
        return rigs.SelectMany(rig => rig.SpriteNames
            .Where(sprite => !pictures.Contains(Art.Folder + sprite))
            .Select(sprite => $"{rig.Name}: there is no sprite {sprite}."))
            .Concat(Faults(rigs));
    }

    internal static IEnumerable<string> Faults(IReadOnlyList<Rig> rigs)
    {
        foreach (var (name, most) in CollectLimits)
        {
            if (rigs.FirstOrDefault(rig => Path.GetFileNameWithoutExtension(rig.Name) == name) is not { } rig)
                yield return $"There is no rig {name}.";
            else if (rig.Animations.GetValueOrDefault("collect") is not { } collect)
                yield return $"{rig.Name} has no collect animation.";
            else if (collect.Seconds >= most)
            {
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"{rig.Name}: its collect animation lasts {collect.Seconds:0.##} s, not under {most:0.##} s.");
            }
        }
    }
}
