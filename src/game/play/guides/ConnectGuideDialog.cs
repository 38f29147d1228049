using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Play.Events;

namespace Versewheel.Play.Guides;

/// <summary>
/// A tutorial whose hand draws a word on the wheel, and which lets only that word through to the board.
/// </summary>
public partial class ConnectGuideDialog : BaseDialog
{
    private const int SecondWordStep = 5;
    private const int ClosedStep = 6;

    private int guideIndex;
    private Vector2[]? guidePath;
    private float countdownTime;
    private Tween? tween;
    private Tween? _bubbleTween;

    /// <summary>Seconds that the hand takes from one letter to the next.</summary>
    public float durationPreTime { get; set; } = 1;

    /// <summary>Seconds between two demonstrations.</summary>
    public float interval { get; set; } = 5;

    /// <summary>Whether the wait for the next demonstration runs. The wheel holds it off while it is pressed.</summary>
    public bool autoConnect
    {
        get;
        set
        {
            if (value)
                countdownTime = -interval;
            else
                tween?.Kill();
            field = value;
        }
    }

    public string currentWord { get; protected set; } = "";

    protected bool needGuideContinuous { get; set; } = true;

    /// <summary>Whether the board should walk it through every word of the level.</summary>
    public bool NeedGuideContinuous() => needGuideContinuous;

    public void SetLineColor(Color color) => lineController.SetRendererColor(color);

    public void SetPath(Vector2[] points) => guidePath = LineUtil.GetSmoothPoints(points, 10);

    public virtual void Guide(string word)
    {
        bool isFirst = guideIndex++ == 0;
        string firstKey = ABTestPlanManager.IsQuillmere()
            ? Const.TextKey.DLG_CONNECT_GUIDE_HINT
            : Const.TextKey.DLG_CONNECT_GUIDE_HINT1;
        AskFor(
            word,
            isFirst ? singleTransform : mulitTransform,
            isFirst ? firstKey : Const.TextKey.DLG_CONNECT_GUIDE_HINT2);
        GuideLog.Shown(isFirst ? Const.Analytics.Guide.VALUE_CONNECT1 : Const.Analytics.Guide.VALUE_CONNECT2);
        if (!isFirst)
            AnalyticsGuideEvent(SecondWordStep);
    }

    public virtual EAnswerType CheckAnswer(string word)
    {
        if (word != currentWord)
            return EAnswerType.Error;

        EventManager.instance.DispatchEvent(LetterPanelEvent.instance.SetWord(word));
        return EAnswerType.Answer;
    }

    public virtual void AnalyticsGuideEvent(int step) => GuideLog.PassedOnce(step);

    public override void Close()
    {
        base.Close();

        // A close that the dialog ignored leaves the guide standing, and the wheel must go on hearing it.
        if (dialogStatus != DialogStatus.Closing && dialogStatus != DialogStatus.Closed)
            return;

        AnalyticsGuideEvent(ClosedStep);
        EventManager.instance.DispatchEvent(ConnectGuideEvent.instance.Set(ConnectGuideEvent.Type.OnClose));
    }

    /// <summary>Pops a bubble that asks for the word, and shortly after asks the wheel where its letters are.</summary>
    protected void AskFor(string word, Node bubble, string hintKey)
    {
        currentWord = word;
        (singleTransform.Active, mulitTransform.Active) = (bubble == singleTransform, bubble == mulitTransform);
        bubble.Below<Label>()!.Text = Localization.Text(hintKey, word);

        // One answer can finish two words; a pop cut short would become the bubble's full size.
        _bubbleTween?.Complete();
        _bubbleTween = GetComponentOpenAnimation(bubble);
        this.Delay(0.6f, () => EventManager.instance.DispatchEvent(ConnectGuideEvent.instance.Guide(currentWord)));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        EventManager.instance.DispatchEvent(ConnectGuideEvent.instance.Init(this).Set(ConnectGuideEvent.Type.OnStart));
        autoConnect = true;
        countdownTime = -Const.Value.GUIDE_HAND_SHOW_DELAY;
    }

    protected override void OnUpdate()
    {
        if (!autoConnect)
            return;

        countdownTime += Time.Delta;
        if (countdownTime <= 0)
            return;

        autoConnect = false;
        DrawGuideLine();
    }

    private void DrawGuideLine()
    {
        if (guidePath is not [var start, ..])
            return;

        finger.Position = start;
        finger.Active = true;
        tween = finger.TweenPath(guidePath, durationPreTime * (currentWord.Length - 1))
            .Eased(Ease.Linear)
            .OnStep(() => lineController.AppendPosition(finger.Position))
            .OnKill(EndDemonstration);
    }

    private void EndDemonstration()
    {
        finger.Active = false;
        lineController.Clear();
        autoConnect = true;
    }
}
