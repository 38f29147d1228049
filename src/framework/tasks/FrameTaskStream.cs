using System.Collections;

namespace BaseFramework;

/// <summary>One step of a <see cref="FrameTask"/>: a routine to wait for, or an action.</summary>
public sealed class FrameTaskStream : SimpleRecycleItem<FrameTaskStream>
{
    public enum StreamType
    {
        Wait,
        Action,
    }

    public StreamType streamType { get; private set; }

    public IEnumerator? enumerator { get; private set; }

    public Action? action { get; private set; }

    public static FrameTaskStream Waiting(IEnumerator enumerator) => Make(StreamType.Wait, enumerator, null);

    public static FrameTaskStream Calling(Action? action) => Make(StreamType.Action, null, action);

    public override void OnRecycle() => (enumerator, action) = (null, null);

    private static FrameTaskStream Make(StreamType type, IEnumerator? enumerator, Action? action)
    {
        var stream = PoolHelper.Create<FrameTaskStream>();
        (stream.streamType, stream.enumerator, stream.action) = (type, enumerator, action);
        return stream;
    }
}
