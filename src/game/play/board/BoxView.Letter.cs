/*
 * Brings a letter onto the cell from an entered word, a hint, a leaf, the finger item or saved
 * progress, and takes it off when the eddy swallows it. An arrival sets isAnswered first, which
 * raises the words' counters, and isAnswerFinished only when the letter has landed or finished
 * showing. Entered words fly their letter in through DoAnswer; the other arrivals create it in
 * place through ShowLetter. Leaf does not set isAnswered itself, so BeforeLeaf must have run by
 * the time it lands.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Res;
using Versewheel.Levels;
using Versewheel.Play.Board.Effects;
using Versewheel.Play.Dictionary;
using Versewheel.Play.Events;
using Versewheel.Play.Items;
using Versewheel.Play.Items.Effects;

namespace Versewheel.Play.Board;

// The ways in which a letter arrives, and the one way in which it leaves.
public sealed partial class BoxView
{
    private const float FlightTime = 0.36f;
    private const float VerseMarkDelay = 0.23f;
    private const float VerseFillDelay = 0.13f;
    private const float RestoreDelay = 0.5f;
    private const float LeafSpeed = 3;
    private const float SwallowSecondsPerUnit = 0.4f;

    /// <summary>Letters flying in although the cell has one already; each vanishes as it lands.</summary>
    private readonly List<FillLetterView> _spareLetters = [];

    /// <summary>
    /// Set as soon as a letter starts its flight, so isAnswerFinished, not this field, tells
    /// whether it has landed.
    /// </summary>
    private FillLetterView? _fillLetterView;
    /// <summary>
    /// Set while a swallowing runs and null otherwise, so that a letter landing in the middle of it
    /// can still be taken.
    /// </summary>
    private Vector2? _ebbyPosition;

    /// <summary>The letter that stands on it now, if any.</summary>
    public Node? ShownLetter => _fillLetterView?.Node;

    public Vector2 fillLetterOffset => new Vector2(0, fillLetterViewOffsetY) * scale / Screen.UnitsPerWorldUnit;

    // From where the cell rests, so that a letter arriving during a shake is not left askew.
    private Vector2 LetterPosition => _layers.Letters.ToWorld(_home) + fillLetterOffset;

    /// <summary>
    /// Its word was entered. The cell is decided now; the letter leaves the word display after the delay.
    /// </summary>
    public void Answer(float delay, Vector2 startPosition, float startHeight)
    {
        // Read before the flag is set. If two crossing words are entered in quick succession, the
        // first call sees false and brings the cell's own letter, the second sees true and brings
        // a spare.
        bool wasAnswered = isAnswered;
        isAnswered = true;
        this.Delay(delay, () => DoAnswer(startPosition, startHeight, wasAnswered));
    }

    public void Hint(Vector2 startPosition, float duration, float delay)
    {
        isAnswered = true;
        HintEffect.Instance(Template.Of<HintEffect>(), Node)
            .Play(startPosition, Node.Position, duration, delay, DoHint);
    }

    public void BeforeLeaf() => isAnswered = true;

    public void Leaf(Vector2 startPosition) => LeafEffectSection2.Instance(Template.Of<LeafEffectSection2>(), Node)
        .Play(startPosition, Node.Position, LeafSpeed, 0, DoHint);

    public void OnClick()
    {
        // While the finger dialog is up, a tap spends the item, and only on an unanswered cell;
        // otherwise a tap asks for the dictionary.
        if (!DialogManager.instance.IsDialogShowing(Const.Dialog.FINGER, false))
            DoDict();
        else if (!isAnswered)
            OnFinger();
    }

    /// <summary>Shows a letter that the player had before: its marks go without ceremony or coin.</summary>
    public void RestoreProgress()
    {
        isAnswered = true;
        CrossDispose();
        CoinDispose();
        ShowLetter(RestoreDelay, () =>
        {
            var fill = AddFill();
            fill.Node.SiblingIndex = 0;
            if (status == Status.Bible)
                fill.Settle(VerseFillDelay);
            else
                fill.Pop();
            isAnswerFinished = true;
        });
    }

    /// <summary>A copy of its letter for the caller to keep, and the world position of the original.</summary>
    public (FillLetterView View, Vector2 Position) CopyFillLetterView() => (InstanceFillLetterView(), LetterPosition);

    private void DoAnswer(Vector2 startPosition, float startHeight, bool dispose)
    {
        // An answered cell has its fill already, or gets it from the arrival that decided it; a
        // second one would replace the reference to the first.
        if (!dispose)
            AddFill().Settle(FlightTime);
        CelebrateVerseMark(VerseMarkDelay);
        CoinCollect();

        var flying = InstanceFillLetterView();
        if (dispose)
            _spareLetters.Add(flying);
        else
            _fillLetterView = flying;
        flying.Fly(startPosition, LetterPosition, startHeight, FlightTime, 0, () => OnLetterLanded(flying), null);
    }

    private void OnLetterLanded(FillLetterView landed)
    {
        // Comes before isAnswerFinished, so the cell's specials are collected before its words
        // count the landing.
        CollectSpecials();
        // A spare leaves isAnswerFinished alone, because that flag belongs to the cell's own
        // letter.
        if (_spareLetters.Remove(landed))
        {
            landed.Dispose();
            return;
        }

        if (status != Status.Bible)
            _boxFillImg?.Pop();
        isAnswerFinished = true;
    }

    private void DoHint()
    {
        AddFill().Pop();
        CoinCollect();
        CelebrateVerseMark(0);
        CollectSpecials();
        ShowLetter(0, () => isAnswerFinished = true);
    }

    private void OnFinger()
    {
        var level = LevelManager.instance.CurrentLevelBean();
        PlayerDataManager.UseProp(EPropType.Finger, Const.Analytics.Goods.KEY_COST_FINGER, level);
        DoFinger();
        // Sent after DoFinger, so listeners find the cell already answered.
        EventManager.instance.DispatchEvent(new FingerEvent(FingerEvent.EventType.Click));
    }

    private void DoFinger()
    {
        isAnswered = true;
        var fill = AddFill();
        if (CelebrateVerseMark(0))
            fill.Settle(VerseFillDelay);
        CoinCollect();
        CollectSpecials();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_USE_FINGER_SUCCESS);
        FingerEffect.Instance(Template.Of<FingerEffect>(), Node, Node.Position);
        ShowLetter(0, () =>
        {
            _boxFillImg?.Pop();
            isAnswerFinished = true;
        });
    }

    private void DoDict()
    {
        // With both words answered one is picked at random; with none, the tap does nothing.
        var answered = Words.Where(word => word.isAnswered).ToList();
        if (answered.Count > 0)
            EventManager.instance.DispatchEvent(DictBtnOnClickEvent.instance.Set(Rng.Pick(answered).word));
    }

    private void OnEbbyEvent(EbbyEvent eddy)
    {
        _ebbyPosition = eddy.isStart ? eddy.position : null;
        DoEbby();
    }

    private void DoEbby()
    {
        // Verse and bonus cells keep their letters. A letter still in the air is passed over here,
        // but the isAnswerFinished setter calls this again when it lands.
        if (_ebbyPosition is not { } eddy || status != Status.Normal || !isAnswerFinished || _fillLetterView is null)
            return;

        isAnswered = false;
        isAnswerFinished = false;
        Drop(ref _boxFillImg);
        // A farther letter takes longer: 2 units from the eddy gives 2 * 0.4 = 0.8 seconds. The
        // field is then cleared, so a new letter can arrive while the old one is still being
        // swallowed.
        _fillLetterView.PlayEbby(eddy, Vector2.Distance(Node.Position, eddy) * SwallowSecondsPerUnit, null);
        _fillLetterView = null;
    }

    private void ShowLetter(float delay, Action finish)
    {
        _fillLetterView = InstanceFillLetterView();
        _fillLetterView.Node.Position = LetterPosition;
        _fillLetterView.PlayShowAnimation(delay, finish);
    }

    private FillLetterView InstanceFillLetterView()
    {
        var view = FillLetterView.Instance(Template.Of<FillLetterView>(), _layers.Letters, scale, letter);
        // The letter is no child of the cell, so it must copy a tutorial's lift, one order higher
        // to stay above the tile.
        if (Node.Get<DrawOrder>() is { Overrides: true } lifted)
            view.Node.ChangeCanvasSorting(lifted.Layer, lifted.Order + 1);
        return view;
    }

    private void DropLetter()
    {
        Drop(ref _fillLetterView);
        _spareLetters.ForEach(spare => spare.Dispose());
        _spareLetters.Clear();
    }
}
