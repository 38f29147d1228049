using Versewheel.Content.Baking;

namespace Versewheel.Content.Checks;

/// <summary>Holds one kind of content to its rules. The check verb and the tests run every implementation.</summary>
public interface IContentCheck
{
    string Name { get; }

    /// <summary>Every fault found, not only the first.</summary>
    IEnumerable<string> Problems(ContentTree tree);
}
