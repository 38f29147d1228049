namespace Versewheel.Floor.Display;

/// <summary>The one switch of interface input. It is a flag, not a count: the last call wins.</summary>
public sealed class EventSystemManager : StageSingleton<EventSystemManager>
{
    public void EventEnable() => Input.Enabled = true;

    public void EventDisable() => Input.Enabled = false;

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        SceneHelper.instance.BeforeSceneChange += OnBeforeSceneChange;
    }

    public override void OnSingletonDestroy() => SceneHelper.instance.BeforeSceneChange -= OnBeforeSceneChange;

    // The arriving screen turns it on again when it is ready.
    public void OnBeforeSceneChange(string current, string target) => EventDisable();
}
