using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Board.Guides;

/// <summary>Explains the eddy, just below the word that it lies on.</summary>
public sealed partial class FunnyEddyGuideDialog : BaseDialog
{
    /// <summary>Moves the content to the height of a world position.</summary>
    public void InitPosition(Vector2 position) => _content.Position = _content.Position with { Y = position.Y };

    public void OnGotIt() => Close();
}
