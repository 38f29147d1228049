namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardItem
{
    /// <summary>The sign-in's dialogs are done, so tomorrow's box may start to wait.</summary>
    public sealed class DailyRewardCloseEvent;
}
