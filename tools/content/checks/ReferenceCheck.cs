/*
 * Scans the game's source class by class for the names it asks for, then looks each one up in the
 * baked content. FaultOf picks the set of names to search by the kind of the ask, Lacks does the
 * search, and Unfilled compares a text's placeholders with the values passed. The second Problems
 * takes ready asks and content, so it runs without source files or a baked tree.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Checks.References;
using Versewheel.Content.Cookbooks;
using Versewheel.Engine.Assets;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Content.Checks;

/// <summary>
/// Every picture, text, clip, rig, animation and template that the game's code names is in the baked content, and
/// every text that the code fills has no placeholder beyond the values it is given.
/// </summary>
public sealed class ReferenceCheck : IContentCheck
{
    private const string Code = "src/game";

    public string Name => "references";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        var constants = new ConstantIndex(typeof(VersewheelGame).Assembly);
        // Shop.cs and Shop.Items.cs in one folder share the key Shop, so the partial files of a
        // class are scanned together and can see each other's fields.
        var classes = tree.Files(Code, "*.cs")
            .GroupBy(file => Path.Combine(Path.GetDirectoryName(file)!, Path.GetFileName(file).Split('.')[0]));
        var asks = classes.SelectMany(files => new SourceScan(
            files.Select(file => (Path.GetRelativePath(tree.Root, file), File.ReadAllText(file))), constants).Asks());
        return Problems(asks, ShippedContent.Of(tree));
    }

    public static IEnumerable<string> Problems(IEnumerable<Ask> asks, ShippedContent content) =>
        asks.Select(ask => (ask, Fault: FaultOf(ask, content))).Where(found => found.Fault is not null)
            .Select(found => $"{found.ask.Where}: {found.Fault}").Distinct();

    /// <summary>
    /// An animation in an unknown rig gives no fault here, as the ask for the rig itself reports
    /// it. A dialog name with a * cannot settle its bundle, so its pattern is tried against the
    /// templates of all bundles.
    /// </summary>
    private static string? FaultOf(Ask ask, ShippedContent content) => ask.Kind switch
    {
        AskKind.Picture => Lacks(ask, content.Names(AssetKind.Picture, ShippedContent.Resources), "picture"),
        AskKind.Sound => Lacks(ask, content.Names(AssetKind.Sound, AudioCookbook.Sound), "sound"),
        AskKind.Music => Lacks(ask, content.Names(AssetKind.Sound, AudioCookbook.Music), "music"),
        AskKind.Rig => Lacks(ask, content.Rigs.Keys, "rig"),
        AskKind.Animation => content.Rigs.TryGetValue(ask.Within!, out var animations)
            ? Lacks(ask, animations, $"animation in the rig {ask.Within} named") : null,
        AskKind.Template when ask.Within == AskForms.Dialogs => Lacks(
            ask with { Name = DialogManager.GetAssetName(ask.Name) },
            ask.IsPattern
                ? content.Names(AssetKind.Template)
                : content.Names(AssetKind.Template, DialogManager.GetAssetPath(ask.Name).ToLowerInvariant()),
            "dialog template"),
        AskKind.Template =>
            Lacks(ask, content.Names(AssetKind.Template, ShippedContent.Resources), "built-in template"),
        AskKind.Text => Lacks(ask, content.Texts.Keys, "text with the key") ?? Unfilled(ask, content.Texts),
        _ => null,
    };

    private static string? Lacks(Ask ask, IEnumerable<string> names, string what) =>
        names.Any(ask.Matches) ? null : $"there is no {what} {ask.Name}.";

    private static string? Unfilled(Ask ask, IReadOnlyDictionary<string, string> texts)
    {
        // A pattern has no single text to count in, and null values mean that the call form sets
        // no count.
        if (ask.IsPattern || ask.Values is not { } given)
            return null;

        // The key is present, because Lacks has already matched this exact name. Given two values,
        // a text with {0} and {2} fails, as it needs three; spare values pass.
        int wanted = Placeholders(texts[ask.Name]);
        return wanted > given
            ? $"the text {ask.Name} has {wanted} placeholder(s) but is given {given} value(s)."
            : null;
    }

    // {2} needs three values, whatever comes before it.
    private static int Placeholders(string text) => System.Text.RegularExpressions.Regex.Matches(text, @"\{(\d+)[,:}]")
        .Select(match => int.Parse(match.Groups[1].Value) + 1).DefaultIfEmpty(0).Max();
}
