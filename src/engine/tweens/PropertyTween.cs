using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Tweens;

/// <summary>
/// Blends one property from the value it has when the tween first starts to an end worked out from that.
/// </summary>
internal sealed class PropertyTween<T>(
    StageObject owner, float seconds, Func<T> read, Action<T> write, Func<T, T> endFrom, Func<T, T, float, T> blend)
    : Tween(owner, seconds, Ease.OutQuad)
    where T : struct
{
    private (T Start, T End)? _range;
    private bool _failed;

    internal override void SwapEnds()
    {
        var present = read();
        _range = (endFrom(present), present);
        Show(0);
    }

    private protected override void Show(float progress)
    {
        if (_failed)
            return;

        try
        {
            var (start, end) = _range ??= Measure();
            write(progress == 1 ? end : blend(start, end, progress));
        }
        catch (Exception exception)
        {
            // It still runs out its time: whoever waits for the completion must not be left waiting.
            _failed = true;
            EngineConsole.Report(exception);
        }
    }

    private (T, T) Measure()
    {
        var start = read();
        return (start, endFrom(start));
    }
}
