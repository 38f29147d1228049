using Versewheel.Play.Guides;
using Layer = Versewheel.Floor.Data.Constants.Const.Canvas.Layer;

namespace Versewheel.Play.Wheel;

// The wheel's side of the tutorials that ask for a word.
public sealed partial class LetterPanel
{
    private ConnectGuideDialog? _connectGuideDialog;

    /// <summary>The world positions that spell a word; a letter the wheel cannot supply leaves the origin.</summary>
    public Vector2[] FindGuidePath(string word)
    {
        List<LetterBlockView> unused = [.. _letterBlocks];
        var path = new Vector2[word.Length];
        for (int i = 0; i < word.Length; i++)
        {
            if (unused.Find(block => block.letter == word[i]) is not { } found)
                continue;

            path[i] = found.Node.Position;
            unused.Remove(found);
        }

        return path;
    }

    public void InitGuide(ConnectGuideDialog dialog)
    {
        _connectGuideDialog = dialog;
        letterBgViewParent.Parent.ChangeCanvasSorting(Layer.GUIDE, 1);
        Node.ChangeCanvasSorting(Layer.GUIDE, 3);
        _touch.limitObj = dialog.Node;
        SortLinesAndHighlights();
    }

    public void UnInitGuide()
    {
        _connectGuideDialog = null;
        letterBgViewParent.Parent.RemoveComponent<DrawOrder>();
        Node.ChangeCanvasSorting(Layer.LETTERPANEL);
        _touch.limitObj = null;
        SortLinesAndHighlights();
    }

    private void OnConnectGuide(ConnectGuideEvent e)
    {
        switch (e.type)
        {
            case ConnectGuideEvent.Type.OnStart when e.dialog is not null:
                InitGuide(e.dialog);
                break;
            case ConnectGuideEvent.Type.OnGuide:
                _connectGuideDialog?.SetPath(FindGuidePath(e.word));
                break;
            case ConnectGuideEvent.Type.OnClose:
                UnInitGuide();
                break;
        }
    }

    // Pieces made before a tutorial began must rise too, or the line would vanish under its dimming.
    private void SortLinesAndHighlights()
    {
        SortUnderLetters(letterBgViewParent);
        lineControllers_.ForEach(SortUnderLetters);
    }

    private void SortUnderLetters(StageObject part)
    {
        var (layer, order) = _connectGuideDialog is null ? (Layer.LETTERPANEL, -1) : (Layer.GUIDE, 2);
        part.ChangeCanvasSorting(layer, order);
    }
}
