/*
 * Records what a component goes through as entries of the form "name event" in a list that the
 * test supplies, so probes that share one list also show their order relative to each other. The
 * lifecycle, app and pointer hooks log through Note, while the per-frame hooks only run the
 * callback a test assigned, if any, and leave no entry.
 */
namespace Versewheel.Tests.Engine;

/// <summary>Writes each hook and pointer event it gets into a shared log.</summary>
internal sealed class Probe(string name, List<string> log) : Component, IPressHandler, IClickHandler
{
    public Action? WhenCreated { get; init; }

    public Action? WhenStarted { get; init; }

    public Action? WhenUpdated { get; init; }

    public Action? WhenLate { get; init; }

    public Action? WhenFixed { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnPointerClick(PointerEvent pointer) => Note("click");

    /// <summary>
    /// The entry goes in before the callback runs, so whatever the callback causes to be logged
    /// comes after it.
    /// </summary>
    protected override void OnCreated()
    {
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected internal override void OnStarted()
    {
        Note("started");
        WhenStarted?.Invoke();
    }

    protected internal override void Update() => WhenUpdated?.Invoke();

    protected internal override void LateUpdate() => WhenLate?.Invoke();

    protected internal override void FixedStep() => WhenFixed?.Invoke();

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected internal override void OnAppPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected internal override void OnAppFocus(bool focused) => Note(focused ? "focused" : "unfocused");

    protected internal override void OnAppQuit() => Note("quit");

    private void Note(string what) => log.Add($"{name} {what}");
}
