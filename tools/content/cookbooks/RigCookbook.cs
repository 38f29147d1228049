/*
 * Ships each rig file byte for byte, but parses it first so that a faulty one stops its own bake.
 * Read does the parsing and turns the parser's InvalidDataException into a ContentException.
 */
using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;
using Versewheel.Engine.Rigs;

namespace Versewheel.Content.Cookbooks;

/// <summary>
/// The rigs, as the resources "rigs/NAME". They ship as written, once the engine's parser accepts them.
/// </summary>
public sealed class RigCookbook : ICookbook
{
    public const string Folder = "content/art/rigs";

    public static string[] Sources(ContentTree tree) => tree.Files(Folder, "*.rig");

    public static Rig Read(ContentTree tree, string file)
    {
        try
        {
            return Rig.Parse(Path.GetRelativePath(tree.Root, file), File.ReadAllText(file));
        }
        catch (InvalidDataException faults)
        {
            // Each line of the parser's message becomes a separate entry.
            throw new ContentException(faults.Message.Split('\n'));
        }
    }

    public IEnumerable<Recipe> Recipes(ContentTree tree) => Sources(tree).Select(file =>
        new Recipe(ContentLayout.Resources, Rig.Folder + tree.NameOf(file, Folder), AssetKind.Rig, [file], () =>
        {
            // The parsed rig is dropped; the call is made for the exception it throws on a bad
            // file.
            Read(tree, file);
            return File.ReadAllBytes(file);
        }));
}
