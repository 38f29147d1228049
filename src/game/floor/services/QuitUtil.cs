namespace Versewheel.Floor.Services;

/// <summary>Saves and ends the app. No screen uses it.</summary>
public static class QuitUtil
{
    private const float SecondsToSave = 0.2f;

    public static void Quit()
    {
        Prefs.Save();
        FrameTaskExecutor.instance.Delay(SecondsToSave, AndroidNative.Quit.KillProcess);
    }
}
