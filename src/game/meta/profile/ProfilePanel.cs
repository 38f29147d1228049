/*
 * Shows the stored profile in the header and opens the editor. Redraw runs once at creation and
 * again on each ProfileChangeEvent, which the editor sends after saving.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.SCRPROFILE;

namespace Versewheel.Meta.Profiles;

/// <summary>The profile screen's header: avatar, name and, once the player has a name, the edit button.</summary>
public sealed partial class ProfilePanel : Component
{
    private static Profile Player => ProfileManager.instance.Profile;

    public void OnEditClick()
    {
        // Until the player is named, a call here does nothing, in line with the hidden button.
        if (!Player.Named)
            return;

        string? day = Words.VALUE_DAY.Format(PlayerDataManager.signInInfo.signInDays);
        AnalyticsUtil.LogEvent(Words.SCR_PROFILE, Words.KEY_CLICK_BTN_EDIT, day);
        DialogManager.instance.Open(Const.Dialog.PROFILE_EDITOR);
    }

    protected override void OnCreated()
    {
        this.Listen<ProfileChangeEvent>(Redraw);
        Redraw();
    }

    /// <summary>
    /// The optional argument lets the same method serve as event handler and as a direct call.
    /// </summary>
    private void Redraw(ProfileChangeEvent? change = null)
    {
        _avatar.Show(Player.AvatarName);
        _name.Text = Player.Name;
        _editButton.Active = Player.Named;
    }
}
