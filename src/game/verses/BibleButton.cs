/*
 * Collects verse words into the player's record and shows their number. Each BibleWordEvent flies
 * the word's letters to the button and then makes it bounce, while the word is recorded at once. A
 * breathing loop invites the first tap, and its stored status outlives the button. Flight, bounce
 * and breathing share the node's scale, so each one's end restores _originalScale.
 */
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play.Board;
using Versewheel.Play.Board.Effects;

namespace Versewheel.Verses;

/// <summary>
/// The play screen's button that catches and counts the verse words, and breathes until it is first tapped.
/// </summary>
public sealed partial class BibleButton : MoveButton
{
    private const float scaleValue = 1.2f;
    private const float flyTime = 0.5f;
    private const float scaleTime = 0.5f;

    private static readonly Vector2 flyOffset = new(-70, 70);

    private Node _flyBibleTransform = null!;
    private Label countText = null!;
    private Node bgImgObj = null!;
    private Tween? _tween;
    private Tween? scaleTween_;

    // Only the face, so that the words flying in are no decoration, and only while nothing else moves it.
    private Decoration _breathingFace = null!;
    private Vector2 _originalScale;

    public enum BibleBtnClickStatus
    {
        None,
        Breathing,
        Stopped,
    }

    private static BibleInfo Record => PlayerDataManager.bibleInfo;

    private static BibleBtnClickStatus status_
    {
        get => (BibleBtnClickStatus)Record.BibleBtnClickStatus;
        set => Record.BibleBtnClickStatus = (int)value;
    }

    /// <summary>
    /// With no status yet, one word is not enough and two are; once Breathing is stored the count
    /// no longer matters, and Stopped rules it out.
    /// </summary>
    public static bool CanBreath(int count) =>
        status_ == BibleBtnClickStatus.Breathing || (status_ == BibleBtnClickStatus.None && count > 1);

    public override void PlayIn(float customDelay = 0, Action? finish = null, Ease customEase = Ease.OutQuad)
    {
        base.PlayIn(customDelay, finish, customEase);
        ShowCount();

        // A button that is not offered must not use up the invitation.
        if (Node.Active)
            StartBreathing(Record.GetWords().Count);
    }

    /// <summary>
    /// The status stays Breathing, so the next PlayIn takes the invitation up again.
    /// </summary>
    public override void PlayOut(float customDelay = 0, Action? finish = null)
    {
        base.PlayOut(customDelay, finish);
        Breathing(start: false, stoppedBreath: false);
    }

    /// <summary>
    /// The tap is noted before the base handles the click, but it stores Stopped only if the button
    /// was breathing.
    /// </summary>
    public override void DoClick()
    {
        Breathing(start: false, stoppedBreath: true);
        base.DoClick();
    }

    public void OnBibleWord(BibleWordEvent e)
    {
        // Killing the last flight runs OnTweenStop, which clears its letters and resets the panel
        // before the new word moves in. That may also start breathing, so the face is disabled
        // after this.
        _tween?.Kill();
        _breathingFace.Enabled = false;
        var panel = _flyBibleTransform;
        e.crossWord.InitBiblePanel(panel);
        Vector2[] path =
            [panel.Position, panel.Position + MainCamera.instance.ScreenToWorldOffset(flyOffset), Node.Position];
        // The flight and the shrinking run together for 0.5 seconds, then the button grows to 1.2
        // times its size and back in 0.25 seconds each way.
        _tween = Tween.Sequence(this)
            .Append(panel.TweenPath(LineUtil.GetSmoothPoints(path, 10), flyTime).Eased(Ease.InCubic))
            .Join(panel.TweenScale(0.1f, flyTime).Eased(Ease.InBack).OnComplete(() => panel.Active = false))
            .Append(Node.TweenScale(_originalScale * scaleValue, scaleTime / 2).Looped(2, LoopKind.Yoyo))
            .OnKill(OnTweenStop);

        // Recorded without waiting for the flight, so a flight cut short loses no word.
        Record.AddWord(e.crossWord.word);
        ShowCount();
    }

    public void StartBreathing(int count)
    {
        if (CanBreath(count))
            Breathing(start: true, stoppedBreath: false);
    }

    public void Breathing(bool start, bool stoppedBreath)
    {
        if (start)
        {
            status_ = BibleBtnClickStatus.Breathing;
            // A running loop is kept, so repeated calls don't stack; one breath takes 1.83 seconds
            // and grows the button by 5 percent.
            scaleTween_ ??= Tween.Sequence(this)
                .Append(Node.TweenScale(Node.Scale * 1.05f, 1).Eased(Ease.Linear))
                .Append(Node.TweenScale(Node.Scale, 0.83f).Eased(Ease.Linear))
                .Looped();
            _breathingFace.Enabled = true;
        }
        else if (scaleTween_ is not null)
        {
            scaleTween_.Kill();
            (scaleTween_, Node.Scale, _breathingFace.Enabled) = (null, _originalScale, false);
            // Reached only when a loop was running, so a tap before any breathing leaves the
            // invitation for later.
            if (stoppedBreath)
                status_ = BibleBtnClickStatus.Stopped;
        }
    }

    public void OnTweenStop()
    {
        // The list is a copy, since disposing letters changes the tree being walked; inactive ones
        // count because the panel is switched off after its flight.
        foreach (var letter in _flyBibleTransform.All<FillLetterView>(includeInactive: true).ToList())
            letter.Dispose();

        (_flyBibleTransform.Active, _flyBibleTransform.Scale, Node.Scale) = (true, Vector2.One, _originalScale);
        // Breathing resumes only while the button is in view, not after it has played out.
        if (moveStatus == EMoveStatus.In)
            StartBreathing(Record.GetWords().Count);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Taken before any tween can change the scale, as later resets rely on it.
        _originalScale = Node.Scale;
        var position = PlayerDataManager.levelInfo;
        Node.Active = !ABTest.ABTestPlanManager.IsQuillmere()
            && LevelManager.instance.IsLatest(position.currentThemeIndex, position.currentEnvelopeIndex);
    }

    protected override void OnEnabled() => this.ListenUntilDisabled<BibleWordEvent>(OnBibleWord);

    private void ShowCount()
    {
        int count = Record.GetWords().Count;
        (bgImgObj.Active, countText.Text) = (count > 0, $"{count}");
    }
}
