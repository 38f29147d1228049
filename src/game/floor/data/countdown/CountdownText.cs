/*
 * Runs a countdown in two stages: DoStartCount stores the span and raises a flag, and the next
 * FixedStep starts the Count routine. Count takes off one interval, writes the label and waits,
 * until AddInterval reaches zero and calls Stop. Disabling the component also stops it, and a new
 * start is then needed.
 */
using System.Collections;

namespace Versewheel.Floor.Data.Countdown;

/// <summary>Counts a time span down on the label of its node, as hours, minutes and seconds.</summary>
public sealed class CountdownText : Component
{
    private TimeSpan _timeSpan;
    private bool _startCountDown;
    private bool _initFormatStr;
    private bool _isCounting;
    private Routine? _loop;

    /// <summary>A localization key, which is replaced by its text when that is first needed.</summary>
    public string formatString { get; set; } = "src_daily_quests_hint";

    public float intervalSeconds { get; set; } = 1;

    /// <summary>
    /// When false, the time still runs down but SetText leaves the label alone.
    /// </summary>
    public bool needUpdateTime { get; set; } = true;

    public Label textLabel
    {
        get => field ??= Node.Get<Label>() ?? throw new InvalidOperationException($"{Node} has no label to count on.");
        set;
    }

    /// <summary>Ignored while the label is counting.</summary>
    public void StartCountDown(TimeSpan timeSpan)
    {
        if (!_isCounting)
            DoStartCount(timeSpan);
    }

    /// <summary>
    /// Restarts even during a count; stopping first keeps the old routine from running beside the
    /// new one.
    /// </summary>
    public void DoStartCount(TimeSpan timeSpan)
    {
        InitFormatString();
        Stop();
        _timeSpan = timeSpan;
        _startCountDown = true;
    }

    public void SetInitText(string text)
    {
        InitFormatString();
        textLabel.Text = StringExtension.Format(formatString, text);
    }

    public TimeSpan GetTimeSpan() => _timeSpan;

    /// <summary>A negative interval counts down; reaching zero ends the count.</summary>
    public void AddInterval(TimeSpan interval)
    {
        _timeSpan += interval;
        if (_timeSpan > TimeSpan.Zero)
            return;

        _timeSpan = TimeSpan.Zero;
        Stop();
    }

    public void SetText()
    {
        Log.I(this, "timeSpan:" + _timeSpan);
        // Hours are the whole total, so a day and two hours reads 26 hours.
        if (needUpdateTime)
            textLabel.Text =
                StringExtension.Format(formatString, (int)_timeSpan.TotalHours, _timeSpan.Minutes, _timeSpan.Seconds);
    }

    public void InitFormatString()
    {
        // The lookup happens once, so a key assigned to formatString afterwards is shown
        // untranslated.
        if (!_initFormatStr)
            formatString = Localization.instance.GetText(formatString) ?? formatString;
        _initFormatStr = true;
    }

    protected override void OnCreated() => InitFormatString();

    protected override void FixedStep()
    {
        if (!_startCountDown)
            return;

        _startCountDown = false;
        _loop = StartRoutine(Count());
    }

    protected override void OnDisabled() => Stop();

    private void Stop()
    {
        _loop?.Stop();
        _startCountDown = false;
        _isCounting = false;
    }

    private IEnumerator Count()
    {
        _isCounting = _timeSpan > TimeSpan.Zero;
        while (_isCounting)
        {
            // The interval comes off before the text is written: with one-second steps, 3 seconds
            // reads 2, 1, 0.
            AddInterval(TimeSpan.FromSeconds(-intervalSeconds));
            SetText();
            yield return Wait.Seconds(intervalSeconds);
        }
    }
}
