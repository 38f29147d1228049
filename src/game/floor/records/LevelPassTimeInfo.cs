/*
 * Adds up play time as a stored total plus the stretch running now. Start notes the clock, pause
 * folds the stretch into the total, and stop returns the sum and clears it. Dialogs drive the same
 * pair of calls through events, so an open dialog is not counted.
 */
using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;

namespace Versewheel.Floor.Records;

/// <summary>
/// Times a level, counting only while its board is in front of the player. The total survives a restart.
/// </summary>
public sealed class LevelPassTimeInfo : Singleton<LevelPassTimeInfo>
{
    private readonly Stored<float> _time = Stored.Amount(Const.PrefsKey.LEVEL_PASS_TIME);
    private float _timingStart;
    private bool _isInGameScene;
    private State _state;

    private enum State
    {
        None,
        Timing,
        Paused,
        Stop,
    }

    /// <summary>The seconds counted up to the last pause.</summary>
    public float time { get => _time.Value; set => _time.Value = value; }

    private bool IsOnPlayScreen => _isInGameScene && PlayScreenProbe.Current is not null;

    /// <summary>
    /// With 40 seconds stored, a start at 100 and the clock at 112.5, this gives 52.5; while paused
    /// it is the stored 40 alone.
    /// </summary>
    private float Total => _state == State.Timing ? time + (Time.Now - _timingStart) : time;

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        DialogManager.instance.onDialogOpen += OnDialogOpen;
        DialogManager.instance.onDialogClose += OnDialogClose;
    }

    public bool TimingInGameStart()
    {
        _isInGameScene = true;
        return TimingStart();
    }

    public bool TimingStart()
    {
        // Refusing a second start protects _timingStart, which would otherwise move forward and
        // lose the running stretch. The dialog check keeps the clock still when one of several
        // dialogs closes.
        if (!IsOnPlayScreen || _state == State.Timing || DialogManager.instance.IsDialogShowing())
            return false;

        Log.I(this, "Time Start");
        _timingStart = Time.Now;
        _state = State.Timing;
        return true;
    }

    public bool TimingPause()
    {
        if (!IsOnPlayScreen || _state != State.Timing)
            return false;

        Log.I(this, "Time Pause");
        // Must come before the state changes, because Total adds the running stretch only while
        // Timing.
        time = Total;
        _state = State.Paused;
        return true;
    }

    public void TimingLeaveGameScene()
    {
        // Pause first: once the flag is false, TimingPause returns early and the stretch would go
        // on running.
        TimingPause();
        _isInGameScene = false;
    }

    /// <returns>The level's whole seconds, or -1 when it was not being timed.</returns>
    public int TimingStop()
    {
        if (_state is not (State.Timing or State.Paused))
            return -1;

        // The cast drops the fraction, so 52.5 is returned as 52.
        int seconds = (int)Total;
        time = 0;
        _state = State.Stop;
        Log.I(this, "Time Stop: {0}", seconds);
        return seconds;
    }

    private void OnDialogOpen(Dialog dialog) => TimingPause();

    private void OnDialogClose(Dialog dialog) => TimingStart();
}
