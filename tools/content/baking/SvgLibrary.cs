/*
 * Indexes the top-level elements of several SVG texts by id, then copies into a drawing those it
 * needs. The constructor fills the index; SpliceInto follows references breadth-first from the
 * drawing, using IdsOf to learn what is already there and ReferencesOf to learn what to fetch
 * next, and puts the copies in one defs element.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Versewheel.Content.Baking;

/// <summary>The gradients, filters and symbols that sprites share, by id.</summary>
public sealed partial class SvgLibrary
{
    private readonly Dictionary<string, XElement> _definitions = [];

    /// <param name="documents">SVG texts; every child of their roots is a definition.</param>
    public SvgLibrary(IEnumerable<string> documents)
    {
        foreach (var definition in documents.SelectMany(text => XElement.Parse(text).Elements()))
        {
            string id = (string?)definition.Attribute("id")
                ?? throw new ContentException($"A shared <{definition.Name.LocalName}> has no id.");
            if (!_definitions.TryAdd(id, definition))
                throw new ContentException($"#{id} is defined twice.");
        }
    }

    /// <summary>
    /// Copies in what a drawing refers to, directly or not. An id of the drawing's own wins over a shared one.
    /// </summary>
    public void SpliceInto(XElement drawing)
    {
        var known = IdsOf(drawing).ToHashSet();
        var wanted = new Queue<string>(ReferencesOf(drawing));
        var defs = new XElement(drawing.Name.Namespace + "defs");
        var problems = new List<string>();
        while (wanted.TryDequeue(out string? id))
        {
            // Each id is handled once, so a cycle ends: when a refers to b and b to a, the second
            // a stops here. The drawing's own ids are known from the start.
            if (!known.Add(id))
                continue;

            if (!_definitions.TryGetValue(id, out var definition))
            {
                problems.Add($"#{id} is not defined.");
                continue;
            }

            defs.Add(new XElement(definition));
            // Ids nested in the copy arrive with it, so a later reference to one needs no lookup
            // among the top-level definitions.
            known.UnionWith(IdsOf(definition));
            foreach (string next in ReferencesOf(definition))
                wanted.Enqueue(next);
        }

        // Missing ids are gathered and thrown together, before the drawing is changed.
        if (problems.Count > 0)
            throw new ContentException(problems);
        drawing.AddFirst(defs);
    }

    private static IEnumerable<string> IdsOf(XElement element) =>
        element.Descendants().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// A value such as url(#glow) gives glow; one without a match gives an empty group, which the
    /// filter drops.
    /// </summary>
    private static IEnumerable<string> ReferencesOf(XElement element) => element.DescendantsAndSelf().Attributes()
        .Select(attribute => attribute.Name.LocalName == "href"
            ? attribute.Value.TrimStart('#')
            : Url().Match(attribute.Value).Groups[1].Value)
        .Where(id => id.Length > 0);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
