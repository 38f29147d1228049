using System.Diagnostics;
using System.Runtime.InteropServices;
using Versewheel.Desktop.Presenting;
using Versewheel.Desktop.Services;
using Versewheel.Desktop.Window;

namespace Versewheel.Desktop;

/// <summary>Steps the stage, shows it, and sleeps on the event queue until the next frame is due.</summary>
internal sealed class GameLoop(Stage stage, GameWindow window, DesktopBridge services)
{
    private readonly Stopwatch _watch = new();
    private readonly FramePacer _pacer = new();
    private readonly EventPump _events = new(stage, window);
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
        services.Step();
        stage.Step(seconds);
        window.SetTextInput(Input.TextTarget is not null);
        if (stage.Input.HasBacklog)
            _pacer.Stir(Now);
        if (window.IsMinimised)
            return;

        if (window.Presenter.Present(compositor, _events.TakeExposure()))
            _pacer.Stir(Now);
        window.SetHandCursor(_events.Hover is { } point && Input.ControlAt(point) is not null);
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
