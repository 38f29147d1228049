/*
 * Keeps a row of letters in step with the choice on the wheel, driven by LetterPanelEvent. Letters
 * join and leave at the end of the row. A finished word goes through ClearDelay, which fades the
 * plate and then empties the row, while ClearImmediately cuts that fade short.
 */
using Versewheel.Play.Events;

namespace Versewheel.Play.Shared;

/// <summary>Shows the word being formed above the wheel. Accepted letters fly from here into the grid.</summary>
public sealed partial class SelectedPanel : Component
{
    private readonly List<SelectedBlockView> _selectedLetters = [];
    private Tween? _tween;

    public IReadOnlyList<SelectedBlockView> selectedLetters => _selectedLetters;

    public void InitColor(Color color) => _bgImage.Sprite = Plate(color);

    /// <summary>The world position and the height of each shown letter, in order.</summary>
    public (Vector2 Position, float Height)[] GetSelectedInfos() =>
        [.. _selectedLetters.Select(view => (view.Node.Position, view.Node.Size.Y))];

    protected override void OnCreated() => this.Listen<LetterPanelEvent>(OnLetterPanelEvent);

    private void OnLetterPanelEvent(LetterPanelEvent e)
    {
        switch (e.type)
        {
            case ELetterPanelEventType.RemoveLast:
                RemoveLast();
                break;
            case ELetterPanelEventType.ClearDelay:
                ClearDelay(e.delay);
                break;
            case ELetterPanelEventType.ClearImmediately:
                ClearImmediately();
                break;
            case ELetterPanelEventType.AddLetter:
                AddLetter(e.letter);
                break;
        }
    }

    private void AddLetter(char letter)
    {
        _selectedLetters.Add(SelectedBlockView.Instance(_letterTemplate, Node, letter));
        _bgImage.Enabled = true;
    }

    /// <summary>
    /// Taking off a letter leaves the plate enabled, even when the row is empty; hiding it is left
    /// to Clear.
    /// </summary>
    private void RemoveLast() => _selectedLetters.RemoveLast()?.Dispose();

    /// <summary>
    /// OnKill sets the alpha back to 1, or a fade cut short would leave the next word on a
    /// half-faded plate.
    /// </summary>
    private void ClearDelay(float delay) =>
        _tween = _bgImage.TweenAlpha(0, delay).Eased(Ease.Linear).OnComplete(Clear).OnKill(() => _bgImage.Alpha = 1);

    private void ClearImmediately()
    {
        // The kill comes first, since a fade left running would end in Clear and wipe the letters
        // of the following word.
        _tween?.Kill();
        Node.Scale = Vector2.One;
        Clear();
    }

    private void Clear()
    {
        _selectedLetters.ForEach(view => view.Dispose());
        _selectedLetters.Clear();
        _bgImage.Enabled = false;
    }
}
