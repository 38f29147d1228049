/*
 * Turns a guide step or an event name into a preference key of its own and reads or writes the
 * flag under it. Nothing is sent here: callers test the mark, send the event and then set it.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records;

/// <summary>Marks the analytics events that are sent only once. It asks the store every time.</summary>
public sealed class FunnelInfo : Singleton<FunnelInfo>
{
    public bool isGuideRecorder(int guideStep) => GuideMark(guideStep).Value;

    public void guideRecorder(int guideStep) => GuideMark(guideStep).Value = true;

    public bool IsSentEvent(string name) => EventMark(name).Value;

    /// <summary>
    /// Passing false takes the mark away, so the next check reports the event as unsent.
    /// </summary>
    public void SetSentEvent(string name, bool sent) => EventMark(name).Value = sent;

    private static Stored<bool> GuideMark(int step) =>
        Stored.Flag(StringExtension.Format(Const.PrefsKey.GUIDE_STEP_RECORDER, step));

    private static Stored<bool> EventMark(string name) =>
        Stored.Flag(StringExtension.Format(Const.PrefsKey.ACT_LEVELPASS_RECORDER, name));
}
