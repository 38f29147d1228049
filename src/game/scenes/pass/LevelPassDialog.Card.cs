/*
 * Shows the envelope's card and lets the player flip it to a grid of verse words. FillCard
 * prepares both faces and the flip button; OnFlipBtnClick starts the animation, which runs
 * SwapFaces to change the visible face and allows the next tap when it ends. _isBibleGridShow
 * tells which face is wanted, and Close disposes the grid.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Levels;
using Versewheel.Verses;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Words;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.DlgLevelPass;

namespace Versewheel.Scenes.Pass;

// The envelope's card, and the verse words on its other face.
public sealed partial class LevelPassDialog
{
    private readonly EnvelopCardImg envelopCardImg = new();
    private readonly BibleWordGridPanel bibleWordGridPanel = new();
    private FlipBtn flipBtn = null!;
    private int bibleWordCount_;
    private bool _isBibleGridShow;
    /// <summary>
    /// False while a flip runs, so that a second tap cannot turn the face back halfway.
    /// </summary>
    private bool _canFlip = true;

    public void OnFlipBtnClick()
    {
        if (!_canFlip)
            return;

        (_canFlip, _isBibleGridShow, contentPanel.Alpha) = (false, !_isBibleGridShow, 1);
        AnalyticsEvent(Events.KEY_CLICK_BTN_TURN);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_COMMON_BUTTON);
        CardFlipAniCommon.StartFlip(contentPanel, 1, null, SwapFaces, () => _canFlip = true);
    }

    public override void Close()
    {
        // The status is read after the base call, so the grid is kept if that call leaves the
        // dialog open.
        base.Close();
        if (dialogStatus is DialogStatus.Closing or DialogStatus.Closed)
            bibleWordGridPanel.DisposeGrid();
    }

    private void FillCard(bool isLatestEnvelop)
    {
        envelopCardImg.envelopeBean = Envelope;
        envelopCardImg.showFromThumbnail = isLatestEnvelop;
        // An older envelope shows its picture only: the flip button is hidden and the grid gets no
        // words.
        if (!isLatestEnvelop)
        {
            envelopCardImg.hideFrom = true;
            flipBtn.OnHide();
            return;
        }

        var words = LevelManager.instance.IsLastLevelInEnvelop(Level)
            ? Envelope.GetAllBibleWords()
            : PlayerDataManager.bibleInfo.GetWords();
        bibleWordGridPanel.SetWords(words);
        bibleWordGridPanel.InitLevelBean(Level, Envelope);
        flipBtn.OnShow(bibleWordCount_ = words.Count);
    }

    private void SwapFaces()
    {
        // The flag was already switched at the tap, so here it names the face that is about to
        // appear.
        flipBtn.OnClickFlip(bibleWordCount_, _isBibleGridShow);
        bibleWordGridPanel.GuideActive(_isBibleGridShow);
        envelopCardImg.Node.Active = !_isBibleGridShow;
    }
}
