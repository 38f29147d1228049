/*
 * Holds debug switches and draws a frame-rate label. Update counts frames whether or not the label
 * is shown, and about twice a second writes the average and starts a new count.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.UI;

/// <summary>The testers' switches, and a frame-rate counter.</summary>
public sealed class DebugInfo : StageSingleton<DebugInfo>
{
    private const float UpdateInterval = 0.5f;

    private Label _counter = null!;
    private float _lastUpdateTime;
    private int _frames;

    /// <summary>Completes a daily puzzle as soon as it is opened.</summary>
    public bool isDailyChangeDebug { get; set; }

    public bool isShowFPS { get; set; }

    protected override void OnStarted()
    {
        _lastUpdateTime = Time.Real;
        _counter = Node.Add(new Label(TextStyles.Body.Sized(40).In(Palette.Red).Left().Top())
            .At("FPS", Place.TopLeft(160, -60, 300, 100))
            .With(new DrawOrder(Const.Canvas.Layer.Transition, 1)));
    }

    protected override void Update()
    {
        _counter.Node.Active = isShowFPS;
        _frames++;
        float elapsed = Time.Real - _lastUpdateTime;
        // Also keeps the division below away from zero. With 31 frames in 0.52 seconds the rate is
        // 59.6, shown as "FPS: 59".
        if (elapsed < UpdateInterval)
            return;

        _counter.Text = $"FPS: {(int)(_frames / elapsed)}";
        (_frames, _lastUpdateTime) = (0, Time.Real);
    }
}
