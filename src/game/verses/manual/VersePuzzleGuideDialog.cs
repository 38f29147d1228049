using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Guides;

namespace Versewheel.Verses.Manual;

/// <summary>The manual puzzle's guide: a note, and a hand that draws the way from a tile to its blank.</summary>
public sealed partial class VersePuzzleGuideDialog : BaseDialog
{
    private const int FirstWordStep = 11;
    private const int SecondWordStep = 12;

    private readonly VersePuzzleDragGuide dragGuide = new();
    private Node notePanel = null!;
    private bool _isSoftGuide;

    public void SetDragLineTransform(Node? startTransform, Node? endTransform)
    {
        if (startTransform is null || endTransform is null)
            return;

        (dragGuide.startTransform, dragGuide.endTransform) = (startTransform, endTransform);
        dragGuide.StartGuide(Tween.Forever, null);
    }

    /// <summary>
    /// Call it after each placed word: true after the first, when the guide goes on without its dimming.
    /// </summary>
    public bool NeedSoftGuide()
    {
        bgImage!.Enabled = false;
        GuideLog.PassedOnce(_isSoftGuide ? SecondWordStep : FirstWordStep);
        return _isSoftGuide = !_isSoftGuide;
    }

    public void HideNote() => notePanel.Active = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        GuideLog.Shown(Const.Analytics.Guide.VALUE_FILLWORD1);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GetComponentOpenAnimation(notePanel);
    }
}
