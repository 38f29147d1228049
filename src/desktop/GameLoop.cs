using System.Diagnostics;
using System.Runtime.InteropServices;
using Versewheel.Desktop.Presenting;
using Versewheel.Desktop.Services;
using Versewheel.Desktop.Startup;
using Versewheel.Desktop.Window;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop;

/// <summary>Steps the stage, shows it, and sleeps on the event queue until the next frame is due.</summary>
internal sealed class GameLoop(Stage stage, GameWindow window, DesktopBridge services, FrontDoor? frontDoor)
{
    private readonly Stopwatch _watch = new();
    private readonly FramePacer _pacer = new();
    private readonly EventPump _events = new(stage, window);
    private readonly DrawFailures _failures = new();
    private bool _mustRepaint;
    private (Vector2? Hover, bool IsEnabled, Node? Modal) _pointing;
    private volatile bool _isInterrupted;

    private double Now => _watch.Elapsed.TotalSeconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInOrder);
        using var compositor = new Compositor(stage);
        window.Show(Resources.Load<Picture>("art/brand/icon"));
        Frame(compositor, 0);

        // Opened after the first picture, because a sound server can be slow to answer.
        using var audio = AudioDevice.Open(stage.Audio);
        _watch.Start();
        for (double last = 0; !stage.QuitRequested && !_isInterrupted;)
        {
            AwaitFrameAfter(last);
            double now = Now;
            audio?.IsMuted = !stage.IsFocused;
            Frame(compositor, now - last);
            last = now;
        }
    }

    private void Frame(Compositor compositor, double seconds)
    {
        if (frontDoor?.TakeRequest() == true)
            window.BringToFront();
        services.Step();
        stage.Step(seconds);
        window.SetTextInput(Input.TextTarget is not null);
        if (stage.Input.HasBacklog)
            _pacer.Stir(Now);
        if (window.IsMinimised)
            return;

        compositor.ShowsDecoration = FramePacer.ShowsDecoration(stage.IsFocused);
        bool isEventful = Present(compositor) && compositor.IsEventful;
        if (isEventful)
            _pacer.Stir(Now);
        PointAt(isEventful);
    }

    // The hit test walks the whole scene again, so it waits for a frame that can have changed its answer.
    private void PointAt(bool isEventful)
    {
        var pointing = (_events.Hover, Input.Enabled, Input.Modal);
        if (!isEventful && pointing == _pointing)
            return;

        _pointing = pointing;
        window.SetHandCursor(pointing.Hover is { } point && Input.ControlAt(point) is not null);
    }

    // A frame that could not be shown is painted whole by the next, whatever it has to show.
    private bool Present(Compositor compositor)
    {
        bool isExposed = _events.TakeExposure() || _mustRepaint;
        try
        {
            bool isDrawn = window.Presenter.Present(compositor, isExposed);
            _failures.Passed();
            _mustRepaint = isExposed && !isDrawn;
            return isDrawn;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            _failures.Failed(exception, Now);
            _mustRepaint = true;
            return false;
        }
    }

    private void AwaitFrameAfter(double last)
    {
        double due;
        do
        {
            double interval = _pacer.Interval(Now, Device.TargetFrameRate, stage.IsFocused, window.IsMinimised);
            due = last + interval - window.Presenter.Lead;
            if (_events.Pump(due - Now))
                _pacer.Stir(Now);
        }
        while (Now < due);
    }

    private void CloseInOrder(PosixSignalContext signal)
    {
        // A second signal ends the process at once, in case the first was not heeded.
        signal.Cancel = !_isInterrupted;
        _isInterrupted = true;
    }
}
