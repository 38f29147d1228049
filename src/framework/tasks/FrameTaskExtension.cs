using System.Collections;

namespace BaseFramework;

/// <summary>"Wait, then do" in one line, for as long as the host stays active.</summary>
public static class FrameTaskExtension
{
    /// <summary>After this much game time, or in the next frame for 0.</summary>
    public static FrameTask Delay(this Component host, float seconds, params Action?[] actions) =>
        On(host).Delay(seconds).Do(actions).Execute().Name("{0}-delay-{1}".Format(host.Node.Name, seconds));

    /// <summary>As soon as the condition holds, which may be before this returns.</summary>
    public static FrameTask Delay(this Component host, Func<bool> condition, params Action?[] actions) =>
        On(host).Delay(condition).Do(actions).Execute();

    public static FrameTask ExecuteTask(this Component host, IEnumerator routine, params Action?[] actions) =>
        On(host).Wait(routine).Do(actions).Execute();

    public static FrameTask ExecuteTask(this Component host, Wait wait, params Action?[] actions) =>
        On(host).Wait(wait).Do(actions).Execute();

    private static FrameTask On(Component host) => TaskHelper.Create<FrameTask>().SetStageBehaviour(host);
}
