/*
 * Turns a drag across the wheel into a word and shows the verdict on it. DealOperat chooses or
 * drops the letter under the pointer and redraws the line. On release the chosen letters are
 * joined and submitted, to the tutorial's dialog if there is one and otherwise as an event.
 * UpdateByAnswerType animates the blocks in _selectedBlocks, so EndDrag may empty that list only
 * after the verdict.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;
using Versewheel.Play.Events;
using Versewheel.Play.Shared;
using Sounds = Versewheel.Floor.Data.Constants.Const.AssetBundle.Name;

namespace Versewheel.Play.Wheel;

// From the press to the verdict.
public sealed partial class LetterPanel
{
    private const float WordFadeSeconds = 0.23f;

    /// <summary>
    /// In the order of choosing, with no block twice; DealOperat checks this before adding.
    /// </summary>
    private readonly List<LetterBlockView> _selectedBlocks = [];
    /// <summary>
    /// Grows to the longest line drawn so far. Pieces are cleared and reused, not removed.
    /// </summary>
    private readonly List<LineController> lineControllers_ = [];
    private readonly FirstWordFunnel _funnel = new();

    /// <summary>A word needs three letters, except the very first level's "GO".</summary>
    public bool WordLengthCheck(string word) => word.Length > 2 || (_levelBean is { id: 0 } && word == "GO");

    private static void Announce(LetterPanelEvent e) => EventManager.instance.DispatchEvent(e);

    private void OnPointerDown(Vector2 point)
    {
        // Held off while the player presses; OnPointerUp turns it on again.
        _connectGuideDialog?.autoConnect = false;
        ClearLines();
        DealOperat(point);
    }

    private void DealOperat(Vector2 point)
    {
        if (GetLetterBlockByPosition(point) is { } block)
        {
            // Going back one letter undoes the last choice. With C, A, T chosen, touching A drops
            // T, while touching C changes nothing because it is listed but not second to last.
            if (_selectedBlocks is [.., var secondLast, _] && secondLast == block)
                RemoveLastLetterBlockView();
            else if (!_selectedBlocks.Contains(block))
                SelectedLetterBlockView(block);
        }

        DrawLines(Screen.ToWorld(point));
    }

    /// <summary>
    /// Returns null between letters; where scaled touch areas overlap, the first block in the list
    /// wins.
    /// </summary>
    private LetterBlockView? GetLetterBlockByPosition(Vector2 point) =>
        _letterBlocks.Find(block => block.Node.IsPositionIn(point, rectScale: blockTouchScale));

    private void SelectedLetterBlockView(LetterBlockView block)
    {
        block.letterBlockBgView =
            LetterBlockBgView.Instance(_highlightTemplate, letterBgViewParent, _levelBean!.color, _scaleCount);
        block.isSelected = true;
        _selectedBlocks.Add(block);
        // The first letter clears what is left of the previous word. This must precede the
        // letter's own event below, or the new letter would be wiped as well.
        if (_selectedBlocks.Count == 1)
            Announce(LetterPanelEvent.instance.Set(ELetterPanelEventType.ClearImmediately));

        // The sound follows the length of the word: the third letter plays number 3, and letters
        // past the maximum repeat the last number.
        int note = Math.Min(_selectedBlocks.Count, Const.Value.MAX_LETTER_CONNECT_COUNT);
        SoundManager.instance.Play(Sounds.SOUND_CLICK_LETTER + note);
        Announce(LetterPanelEvent.instance.SetLetter(block.letter));
    }

    private void RemoveLastLetterBlockView()
    {
        var block = _selectedBlocks.RemoveLast()!;
        block.isSelected = false;
        block.PlayUnselected();
        Announce(LetterPanelEvent.instance.Set(ELetterPanelEventType.RemoveLast));
    }

    /// <summary>
    /// Each chosen letter has one piece, leading to the next letter or, for the last one, to the
    /// finger. With 3 of 5 letters chosen, the pieces run 1-2, 2-3 and 3-finger. With all 5 chosen,
    /// the last piece gets a single point, as there is no letter left to reach.
    /// </summary>
    private void DrawLines(Vector2 finger)
    {
        ClearLines();
        for (int i = 0; i < _selectedBlocks.Count; i++)
        {
            var piece = i < lineControllers_.Count ? lineControllers_[i] : CreateOneLine();
            piece.AppendPosition(_selectedBlocks[i].Node.Position);
            if (i + 1 < _selectedBlocks.Count)
                piece.AppendPosition(_selectedBlocks[i + 1].Node.Position);
            else if (_selectedBlocks.Count < _letterBlocks.Count)
                piece.AppendPosition(finger);
        }
    }

    private LineController CreateOneLine()
    {
        var piece = _lineTemplate.Instantiate(_lineParent);
        piece.SetRendererColor(_levelBean!.color);
        SortUnderLetters(piece);
        lineControllers_.Add(piece);
        return piece;
    }

    private void ClearLines() => lineControllers_.ForEach(piece => piece.Clear());

    private void OnPointerUp(Vector2 point)
    {
        _connectGuideDialog?.autoConnect = true;
        if (_selectedBlocks.Count == 0)
            return;

        string word = string.Concat(_selectedBlocks.Select(block => block.letter));
        _selectedBlocks.ForEach(block => block.isSelected = false);
        // EndDrag must run even if judging the word throws, or the next drag would begin with the
        // old letters still chosen.
        try
        {
            Submit(word);
        }
        finally
        {
            EndDrag();
        }
    }

    // The verdict comes back inside the dispatch, while the blocks are still listed as chosen.
    private void Submit(string word)
    {
        // A word that is too short is judged here: it shakes, but is neither dispatched nor
        // counted as a first word.
        if (!WordLengthCheck(word))
        {
            UpdateByAnswerType(EAnswerType.Error);
            return;
        }

        if (_connectGuideDialog is { } guide)
            UpdateByAnswerType(guide.CheckAnswer(word));
        else
            Announce(LetterPanelEvent.instance.SetWord(word));
        _funnel.OnWord(_levelBean!);
    }

    private void EndDrag()
    {
        // Announced before the list is emptied, since the count decides whether there is a word to
        // fade.
        if (_selectedBlocks.Count > 0)
            Announce(LetterPanelEvent.instance.SetDelay(WordFadeSeconds));
        ClearLines();
        _selectedBlocks.Clear();
    }

    private void OnCrossPanelEvent(CrossPanelEvent e) => UpdateByAnswerType(e.type);

    private void UpdateByAnswerType(EAnswerType verdict)
    {
        // The arms are tried from the top, so a verdict named earlier wins over the range. The
        // range relies on the enum's order: a value added between its ends would get the repeat
        // sound. A verdict without a sound also leaves the blocks unanimated.
        string? sound = verdict switch
        {
            EAnswerType.Answer or EAnswerType.Bible or EAnswerType.Bonus => Sounds.SOUND_CONNECT_SUCCESS,
            EAnswerType.Extra => Sounds.SOUND_CONNECT_EXTRA,
            EAnswerType.Error => Sounds.SOUND_CONNECT_FAIL,
            >= EAnswerType.InvalidAnswer and <= EAnswerType.ExtraClose => Sounds.SOUND_CONNECT_REPEAT,
            _ => null,
        };
        if (sound is null)
            return;

        foreach (var block in _selectedBlocks)
        {
            if (verdict == EAnswerType.Error)
                block.PlayShake();
            else
                block.PlayUnselected();
        }

        SoundManager.instance.Play(sound);
    }
}
