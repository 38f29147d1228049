using System.Collections;
using System.Runtime.CompilerServices;

namespace BaseFramework;

/// <summary>Changes scenes behind a transition, and remembers the way back and how often each was entered.</summary>
public sealed class SceneHelper : Singleton<SceneHelper>
{
    /// <summary>Told the last and the target scene when a change goes ahead.</summary>
    public Action<string, string>? BeforeSceneChange;

    /// <summary>Told the same when the new scene is let in, before its objects exist.</summary>
    public Action<string, string>? AfterSceneChange;

    private readonly Dictionary<string, int> sceneCounter = [];
    private readonly Stack<string> screenHistoryStack_ = new();
    private bool _isLoading;

    public string currentSceneName => Scene.Name;

    public string lastSceneName { get; set; } = "";

    /// <summary>Changes to a scene, unless one is loading.</summary>
    /// <param name="name">The scene.</param>
    /// <param name="minTime">The least real time from this call to the change.</param>
    /// <param name="startAction">Runs before the load, to cover the screen.</param>
    /// <param name="endAction">Runs after it, to uncover it.</param>
    /// <param name="wait">Holds everything back until it calls the action it is given.</param>
    [OverloadResolutionPriority(1)]
    public void LoadScene(
        string name,
        float minTime = 0,
        Action? startAction = null,
        Action? endAction = null,
        Action<Action>? wait = null)
    {
        if (_isLoading)
            return;

        var loading = Request(name, minTime);
        if (wait is null)
            GoOn();
        else
            wait(GoOn);

        void GoOn() => Change(name, startAction, null, loading, endAction);
    }

    /// <summary>The same, with a routine to run between the start action and the load.</summary>
    public void LoadScene(string name, float minTime, Action? startAction, Action? endAction, IEnumerator? wait)
    {
        if (!_isLoading)
            Change(name, startAction, wait, Request(name, minTime), endAction);
    }

    /// <summary>The scene to go back to; empty when there is none.</summary>
    public string ScreenStackPeek() => screenHistoryStack_.TryPeek(out string? top) ? top : "";

    public void PushOrPopScreen(string currentScreen, string targetScreen)
    {
        if (screenHistoryStack_.TryPeek(out string? top) && top == targetScreen)
            screenHistoryStack_.Pop();
        else
            screenHistoryStack_.Push(currentScreen);
    }

    public int GetSceneCount(string name) => sceneCounter.GetValueOrDefault(name);

    public void AddCounter(string name)
    {
        // The first scene is loaded without the switcher, so it is counted when it is left.
        sceneCounter.TryAdd(lastSceneName, 1);
        sceneCounter[name] = GetSceneCount(name) + 1;
    }

    private IEnumerator Request(string name, float minTime)
    {
        PushOrPopScreen(currentSceneName, name);
        lastSceneName = currentSceneName;
        LogSwitch(name, Time.Real);
        return Load(name, Time.Real, minTime);
    }

    private void Change(string name, Action? startAction, IEnumerator? wait, IEnumerator loading, Action? endAction)
    {
        BeforeSceneChange?.Invoke(lastSceneName, name);
        TaskHelper.Create<FrameTask>().Next(startAction).Wait(wait).Wait(loading).Next(endAction).Execute();
    }

    private IEnumerator Load(string name, float startTime, float minTime)
    {
        // An unknown name throws here, before the flag could lock every later change out.
        var load = Scene.Load(name);
        _isLoading = true;
        while (load.Progress < SceneLoad.Ready || Time.Real - startTime < minTime)
            yield return null;

        load.AllowActivation = true;
        LogSwitch(name, startTime);
        _isLoading = false;
        AfterSceneChange?.Invoke(lastSceneName, name);
        AddCounter(name);
    }

    private void LogSwitch(string name, float startTime) =>
        Log.I(this, "from {0} switch to {1} start time:{2}", lastSceneName, name, startTime);
}
