/*
 * Starts the profile screen and handles the back key, which leaves by the same path as the top
 * panel's return button.
 */
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI;

namespace Versewheel.Meta.Profiles;

/// <summary>The profile screen: the player's header above the badges and the card album.</summary>
public sealed partial class ProfileController : Component
{
    private const float BackGuardSeconds = 1;

    private float _startTime;
    private bool _closing;

    protected override void OnStarted()
    {
        _startTime = Time.Now;
        TopPanelManager.instance.topPanel.PlayIn();
        _tabLayout.Init();
        EventSystemManager.instance.EventEnable();
    }

    protected override void Update()
    {
        // Back is ignored for the first second, while a dialog shows, and once leaving has begun.
        if (!Input.BackPressed || _closing || Time.Now - _startTime <= BackGuardSeconds
            || DialogManager.instance.IsDialogShowing())
            return;

        // Input goes off and _closing is set before the return, so a second press can't start it
        // twice.
        EventSystemManager.instance.EventDisable();
        _closing = true;
        TopPanelManager.instance.topPanel.OnReturnClick();
    }
}
