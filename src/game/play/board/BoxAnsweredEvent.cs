namespace Versewheel.Play.Board;

/// <summary>A cell has gained or lost its letter. Its words have not counted the change yet.</summary>
public sealed class BoxAnsweredEvent : Singleton<BoxAnsweredEvent>
{
    public BoxView boxView { get; private set; } = null!;

    public BoxAnsweredEvent Set(BoxView boxView)
    {
        this.boxView = boxView;
        return this;
    }
}
