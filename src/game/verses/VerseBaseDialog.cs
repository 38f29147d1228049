using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Res;
using Versewheel.Play;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Verses;

/// <summary>
/// A whole card: a verse with blanks, under a square that turns between the word tiles and the picture.
/// </summary>
public abstract partial class VerseBaseDialog : BaseDialog, IVerseWordsDialog
{
    private const string _suffix = "\n\n";
    private const float FlipSeconds = 1;

    protected readonly EnvelopCardImg envelopCardImg = new() { OnPaper = false };
    protected readonly BibleWordGridPanel bibleWordGridPanel = new() { OnPaper = false };
    protected readonly VersePuzzleContent versePuzzleContent = new();
    protected readonly Dictionary<string, VersePuzzlePlaceHolder> holderDic = [];

    /// <summary>The words whose blanks are still to be filled, in the order of the text.</summary>
    protected readonly List<string> sortWord = [];

    protected Label titlePanelTransform = null!;
    protected Node contextTransform = null!;
    protected FlipBtn flipBtn = null!;
    protected LevelBean? levelBean;
    protected EnvelopeBean? envelopeBean;
    protected List<string> gainWords = [];
    protected List<string> allBibleWords = [];

    private Node filpContentPanel = null!;
    private bool _isCardShow;
    private bool _isCardInit;

    protected Label verseFromText => versePuzzleContent.SourceLabel;

    protected bool IsFlipping { get; private set; }

    /// <summary>For the opener to call. Without an envelope there is nothing to fill.</summary>
    public virtual void InitView()
    {
        if (envelopeBean is null)
            return;

        InitCardImg();
        InitBibleWord();
        InitVerseText(envelopeBean);
    }

    public void DoFlipClick(Action? onCenter = null, Action? onFinish = null)
    {
        (_isCardShow, IsFlipping) = (!_isCardShow, true);
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_COMMON_BUTTON);
        CardFlipAniCommon.StartFlip(filpContentPanel, FlipSeconds, null, SwapFaces, () =>
        {
            IsFlipping = false;
            onFinish?.Invoke();
        });

        if (_isCardShow && !_isCardInit)
            InitCardImg();

        void SwapFaces()
        {
            bibleWordGridPanel.GuideActive(!_isCardShow);
            envelopCardImg.Node.Active = _isCardShow;
            onCenter?.Invoke();
        }
    }

    /// <summary>The flip button. A card that is still turning is left to finish.</summary>
    public virtual void OnFlipClick()
    {
        if (!IsFlipping)
            DoFlipClick();
    }

    public override void Close()
    {
        // The base ignores it at any other time, and the dialog would stay up with its tiles gone.
        if (dialogStatus != DialogStatus.Opened)
            return;

        holderDic.Clear();
        sortWord.Clear();
        bibleWordGridPanel.DisposeGrid();
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bgImage!.Alpha = AGameController.GetInstance() is null ? bgNormalAlpha : 0;
        InitLevelBean();
    }

    protected abstract void InitLevelBean();

    protected virtual void InitCardImg() => _isCardInit = true;

    protected virtual void InitBibleWord()
    {
        bibleWordGridPanel.SetWords(gainWords);
        bibleWordGridPanel.InitLevelBean(levelBean, envelopeBean);
    }

    private void InitVerseText(EnvelopeBean envelope)
    {
        versePuzzleContent.Init(envelope.Verse + _suffix, allBibleWords, InitWordsAnddHolder);
        verseFromText.Text = envelope.Source;
    }

    private void InitWordsAnddHolder(string word, VersePuzzlePlaceHolder holder)
    {
        if (word.Length > 0 && holderDic.TryAdd(word, holder))
            sortWord.Add(word);
    }
}
