using Versewheel.Floor.UI.Toasts;

namespace Versewheel.Floor.UI.Widgets;

/// <summary>
/// Fades its node while the coin panel flies above the dialogs or a quest notice is up, since both come down over
/// the top of the screen, where a dialog's title stands.
/// </summary>
public sealed class GivesWayToTopBar : Component
{
    private const float FadeSeconds = 0.2f;

    public static bool IsTopTaken => IsCoinPanelFlying || IsNoticeShown;

    /// <summary>Whether it fades for the coin panel too; a title the panel never reaches need not.</summary>
    public bool forCoins { get; init; } = true;

    private static bool IsNoticeShown => MessageManager.HasInstance && MessageManager.instance.isTaskNoticeShown;

    private static bool IsCoinPanelFlying =>
        TopPanelManager.HasInstance && TopPanelManager.instance.topPanel?.isCoinFlying == true;

    protected override void LateUpdate()
    {
        float step = Time.Delta / FadeSeconds;
        bool taken = forCoins ? IsTopTaken : IsNoticeShown;
        Node.Alpha = taken ? Math.Max(0, Node.Alpha - step) : Math.Min(1, Node.Alpha + step);
    }
}
