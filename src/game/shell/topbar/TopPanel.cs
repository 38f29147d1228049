/*
 * Moves the bar's four views together and decides which are active and which hold the token that
 * lets them slide. Instance puts the parts away and grants for the first scene; after that each
 * scene change calls GrantToken again. The shop also matters: while it shows, the button tokens
 * are withheld, and its going grants them. PlayIn and PlayOut move the play screen's own top along
 * with the bar when a play controller exists.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Play;

namespace Versewheel.Shell.TopBar;

/// <summary>
/// The bar that serves every screen. After each scene change it decides which of its parts may slide.
/// </summary>
public sealed partial class TopPanel : Component, ITopBar
{
    /// <summary>
    /// Scene of the latest grant, remembered because the shop's clean-up calls GrantButtonTokens
    /// with no scene name at hand.
    /// </summary>
    private string _tokenScene = Const.Scene.FIRST_SCENE;

    public static TopPanel Instance(Template template, Node parent)
    {
        var panel = template.As<TopPanel>().Instantiate(parent);
        panel.Node.Name = template.Name;
        // Puts the parts at their out end first, so the bar makes its first appearance through a
        // PlayIn.
        panel.Stop(false);
        panel.GrantToken(Const.Scene.FIRST_SCENE);
        return panel;
    }

    public void Stop(bool atIn)
    {
        settingView.Stop(atIn);
        userProfileView.Stop(atIn);
        coinPanelView.Stop(atIn);
        returnView.Stop(atIn);
    }

    /// <summary>The coin panel carries <paramref name="finish"/>, which never runs while it has no token.</summary>
    public void PlayIn(float customDelay = 0, Action? finish = null)
    {
        settingView.PlayIn(customDelay, null, Ease.OutQuad);
        userProfileView.PlayIn(customDelay, null, Ease.OutQuad);
        coinPanelView.PlayIn(customDelay, finish, Ease.OutQuad);
        returnView.PlayIn(customDelay, null, Ease.OutQuad);
        AGameController.GetInstance()?.TopIn(customDelay, null);
    }

    /// <inheritdoc cref="PlayIn"/>
    public void PlayOut(float customDelay = 0, Action? finish = null)
    {
        userProfileView.PlayOut(customDelay, null);
        settingView.PlayOut(customDelay, null);
        coinPanelView.PlayOut(customDelay, finish);
        returnView.PlayOut(customDelay, null);
        AGameController.GetInstance()?.TopOut(customDelay, null);
    }

    /// <summary>Whether the bar's buttons are away or leaving. The coin panel may still be in, for a flight.</summary>
    public bool isSlidOut =>
        (settingView.Node.Active ? settingView : returnView).moveStatus is EMoveStatus.Out or EMoveStatus.Outting;

    public bool isCoinFlying => coinPanelView.Exists() && coinPanelView.IsFlying;

    /// <summary>
    /// For LEVEL, settings, coins and profile are on. For DAILY_CHALLENGE, return replaces settings
    /// and the profile button is disabled. For PROFILE, the coin panel loses its token too.
    /// </summary>
    public void GrantToken(string targetSceneName)
    {
        _tokenScene = targetSceneName;
        coinPanelView.hasToken = targetSceneName != Const.Scene.PROFILE;
        bool leadsBack = targetSceneName is Const.Scene.GAME or Const.Scene.DAILY_CHALLENGE or Const.Scene.PROFILE;
        settingView.Node.Active = !leadsBack;
        returnView.Node.Active = leadsBack;
        userProfileView.Enabled = targetSceneName is Const.Scene.LEVEL or Const.Scene.FIRST_SCENE;
        // Under an open shop the buttons get no token, so a scene change can't let them slide in
        // before OnShopGone.
        GrantButtonTokens(!DialogManager.instance.IsDialogShowing(Const.Dialog.SHOP));
    }

    public void ChangeCoinPainSortingLayer(string sortName, int order) => coinPanelView.SetSorting(sortName, order);

    protected override void OnCreated() => SceneHelper.instance.AfterSceneChange += OnAfterSceneChange;

    protected override void OnDestroyed() => SceneHelper.instance.AfterSceneChange = null;

    private void OnAfterSceneChange(string from, string to)
    {
        // A destroyed view means the panel is gone while its handler is still attached, so the
        // handler removes itself instead of touching dead nodes.
        if (settingView.Exists())
            GrantToken(to);
        else
            SceneHelper.instance.AfterSceneChange -= OnAfterSceneChange;
    }

    private void GrantButtonTokens(bool granted)
    {
        settingView.hasToken = granted;
        returnView.hasToken = granted;
        // The profile button asks for more than the other two: the last grant must be for the
        // level map and IsQuillmere must be false.
        userProfileView.hasToken = granted && _tokenScene == Const.Scene.LEVEL && !ABTestPlanManager.IsQuillmere();
    }
}
