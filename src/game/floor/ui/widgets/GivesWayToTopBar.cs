using Versewheel.Floor.UI.Toasts;

namespace Versewheel.Floor.UI.Widgets;

/// <summary>
/// Fades a title while something comes down over the top of the screen where it stands: over a dialog, the coin panel
/// that flies above the dialogs; over a screen, the quest notice, which stays under every dialog.
/// </summary>
public sealed class GivesWayToTopBar : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Whether the title is a screen's own, which the quest notice reaches, rather than a dialog's.</summary>
    public bool onScreen { get; init; }

    public static bool IsNoticeShown => MessageManager.HasInstance && MessageManager.instance.isTaskNoticeShown;

    public static bool IsCoinPanelFlying =>
        TopPanelManager.HasInstance && TopPanelManager.instance.topPanel?.isCoinFlying == true;

    protected override void LateUpdate()
    {
        float step = Time.Delta / FadeSeconds;
        bool taken = onScreen ? IsNoticeShown : IsCoinPanelFlying;
        Node.Alpha = taken ? Math.Max(0, Node.Alpha - step) : Math.Min(1, Node.Alpha + step);
    }
}
