using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI;

namespace Versewheel.Meta.Profiles;

/// <summary>The profile screen: the player's header above the badges and the card album.</summary>
public sealed partial class ProfileController : Component
{
    private const float BackGuardSeconds = 1;

    private float startTime_;
    private bool closing_;

    protected override void OnStarted()
    {
        startTime_ = Time.Now;
        TopPanelManager.instance.topPanel.PlayIn();
        tabLayout.Init();
        EventSystemManager.instance.EventEnable();
    }

    protected override void Update()
    {
        if (!Input.BackPressed || closing_ || Time.Now - startTime_ <= BackGuardSeconds
            || DialogManager.instance.IsDialogShowing())
            return;

        EventSystemManager.instance.EventDisable();
        closing_ = true;
        TopPanelManager.instance.topPanel.OnReturnClick();
    }
}
