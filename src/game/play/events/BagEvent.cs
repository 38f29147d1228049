namespace Versewheel.Play.Events;

/// <summary>The coin bag has opened.</summary>
public sealed class BagEvent(IReadOnlyList<Node> startTransforms)
{
    /// <summary>The coins in the bag's mouth, from which the spread coins fly.</summary>
    public IReadOnlyList<Node> startTransforms { get; } = startTransforms;
}
