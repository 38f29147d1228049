namespace Versewheel.Engine.Rigs;

/// <summary>
/// A figure of jointed pictures with its skins and animations, as content/art/rigs/README.md describes.
/// </summary>
/// <param name="Name">The resource's path.</param>
/// <param name="Parts">Parents before their children, and back to front.</param>
/// <param name="Skins">What each skin changes.</param>
/// <param name="Animations">The animations by name.</param>
public sealed record Rig(
    string Name,
    IReadOnlyList<RigPart> Parts,
    IReadOnlyDictionary<string, IReadOnlyList<SkinPatch>> Skins,
    IReadOnlyDictionary<string, RigAnimation> Animations)
{
    /// <summary>The folder of the rigs among the built-in resources.</summary>
    public const string Folder = "rigs/";

    /// <summary>Every sprite that a part, a skin or a key can show.</summary>
    public IEnumerable<string> SpriteNames => Parts.Select(part => part.Sprite)
        .Concat(Skins.Values.SelectMany(skin => skin).Select(patch => patch.Sprite))
        .Concat(Animations.Values.SelectMany(a => a.Tracks).SelectMany(track => track.Keys).Select(key => key.Sprite))
        .OfType<string>()
        .Distinct();

    /// <exception cref="InvalidDataException">The text has faults; the message lists them all, one a line.</exception>
    public static Rig Parse(string name, string text) => new RigParser(name).Parse(text);
}
