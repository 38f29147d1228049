namespace Versewheel.Play.Events;

/// <summary>The eddy starts or stops swallowing letters.</summary>
public sealed class EbbyEvent
{
    /// <summary>The end of a swallowing.</summary>
    public EbbyEvent()
    {
    }

    /// <summary>The start of one, at the eddy's world position.</summary>
    public EbbyEvent(Vector2 position) => (isStart, this.position) = (true, position);

    public bool isStart { get; }

    public Vector2 position { get; }
}
