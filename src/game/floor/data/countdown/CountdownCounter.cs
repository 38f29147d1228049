namespace Versewheel.Floor.Data.Countdown;

/// <summary>One shared ticker for named counters. It runs only while some counter is registered.</summary>
public sealed class CountdownCounter : StageSingleton<CountdownCounter>
{
    private readonly OrderedDictionary<string, Counter> _counters = [];
    private Routine? _loop;

    /// <summary>Seconds of game time between ticks.</summary>
    public float intervalSeconds { get; set; } = 1;

    /// <summary>
    /// Calls back every <paramref name="intervalSecond"/> ticks. A key in use is replaced only by force.
    /// </summary>
    public void RegisterCounter(string? key, int intervalSecond, Action? counterAction, bool force = false)
    {
        if (counterAction is null || string.IsNullOrEmpty(key))
            return;

        if (force || !_counters.ContainsKey(key))
            _counters[key] = new Counter(counterAction, intervalSecond);
        StartCounter();
    }

    public void UnRegisterCounter(string key)
    {
        _counters.Remove(key);
        if (_counters.Count == 0)
            StopCountDown();
    }

    public void StartCounter()
    {
        if (_loop is not { IsDone: false } && _counters.Count > 0)
            _loop = Repeat(intervalSeconds, intervalSeconds, Tick);
    }

    public void StopCountDown() => _loop?.Stop();

    private void Tick()
    {
        // A copy, because callbacks may register and unregister.
        foreach (var counter in _counters.Values.ToArray())
            counter.Tick();
    }

    private sealed class Counter(Action counterAction, int intervalSeconds)
    {
        private readonly Action _counterAction = counterAction;
        private readonly int _intervalSeconds = intervalSeconds;
        private int _counter;

        public void Tick()
        {
            if (++_counter < _intervalSeconds)
                return;

            _counter = 0;
            _counterAction();
        }
    }
}
