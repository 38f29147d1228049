namespace Versewheel.Shell.Loading;

/// <summary>One piece of the loading screen's work, which is handed the callback it reports through.</summary>
public sealed class LoadingActionWrap(Action<Action>? action)
{
    /// <summary>Only the first report counts: a second would end the loading while others still work.</summary>
    public void Invoke(Action finish)
    {
        bool reported = false;
        action?.Invoke(() =>
        {
            if (reported)
                return;

            reported = true;
            finish();
        });
    }
}
