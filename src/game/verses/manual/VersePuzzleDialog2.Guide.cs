using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;

namespace Versewheel.Verses.Manual;

// The first-time guide: a forced first word under a dimming, then a gentle pointer to the second.
public sealed partial class VersePuzzleDialog2
{
    private readonly BibleVerseGuideEnter bibleVerseGuideEnter = new();
    private VersePuzzlePanel versePuzzlePanel = null!;
    private VersePuzzleGuideDialog? _guideDialog;

    private void ShowGuideIfNeed()
    {
        if (!_shouldShowGuide || IsComplete)
            return;

        EventSystemManager.instance.EventDisable();
        bibleVerseGuideEnter.Stop(atIn: false);
        bibleVerseGuideEnter.Node.Active = true;
        bibleVerseGuideEnter.StartItemEnterAni(Grid, StartDrawLineGuide);
    }

    private void StartDrawLineGuide() =>
        bibleVerseGuideEnter.PlayOut(0, () =>
            DialogManager.instance.Open<VersePuzzleGuideDialog>(Const.Dialog.VERSE_PUZZLE_GUIDE, ShowGuide));

    private void ShowGuide(VersePuzzleGuideDialog dialog)
    {
        PlayerDataManager.guideInfo.showVersePuzzleGuide = true;
        (bibleVerseGuideEnter.Node.Active, _guideDialog) = (false, dialog);

        // The guide holds the text still, so the blank that it asks for has to be in view.
        if (holderDic[sortWord[0]] is var first && !IsHolderInViewport(first))
            versePuzzleContent.Scroll.Offset = versePuzzleContent.OffsetFor(first);

        DragLineGuide(isGuide: true);
        Grid.EnableItemTouchController(onlyGuideItem: true);
        dialog.OnClose(_ => _guideDialog = null);
    }

    private void DragLineGuide(bool isGuide)
    {
        if (_guideDialog is null)
            return;

        var tile = Grid.IsGuide(isGuide, sortWord[0]);
        versePuzzlePanel.SetPlaceHolder(holderDic);
        _guideDialog.SetDragLineTransform(tile, versePuzzlePanel.ChangeVersePuzzleSortLayout(isGuide, sortWord[0]));
        Grid.Node.GetOrAdd<HitTester>().Enabled = !isGuide;
    }

    private void HideGuide()
    {
        Grid.EnableItemTouchController(onlyGuideItem: false);
        if (_guideDialog is null)
            return;

        // With no word left there is nothing to point at, and the soft guide would read an empty list.
        if (sortWord.Count > 0 && _guideDialog.NeedSoftGuide())
            DragLineGuide(isGuide: false);
        else
            _guideDialog.Close();
    }

    private void HideGuideNote() => _guideDialog?.HideNote();
}
