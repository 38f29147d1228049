using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Widgets;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Map.Menu;

public sealed partial class LeftPanel
{
    private const float MaskAlpha = 0.65f;

    private MenuPanelStatus _panelStatus;
    private Tween? _tween;
    private Action<bool>? menuPanelShowingAction_;

    public enum MenuPanelStatus
    {
        Hide,
        Showing,
        Show,
        Hiding,
    }

    public static void EnableEvent(bool enable)
    {
        if (enable)
            EventSystemManager.instance.EventEnable();
        else
            EventSystemManager.instance.EventDisable();
    }

    public bool IsMenuPanelShowing() => _panelStatus is MenuPanelStatus.Showing or MenuPanelStatus.Show;

    /// <summary>The action is told true when the drawer has opened, and false when it has closed.</summary>
    public void SetMenuPanelShowingAction(Action<bool>? action) => menuPanelShowingAction_ = action;

    public void ClosePanel() => OnPanelSwitch();

    public void OnPanelSwitch()
    {
        if (_panelStatus == MenuPanelStatus.Show)
        {
            LevelController.GetInstance()?.PlayIn(true, false);
            TopPanelManager.instance.topPanel.PlayIn();
            HideMenuPanel();
        }
        else if (_panelStatus == MenuPanelStatus.Hide)
        {
            LevelController.GetInstance()?.PlayOut(true, false);
            ShowMenuPanel();
        }
    }

    public void ShowMenuPanel(Action? finish = null)
    {
        Slide(open: true, Ease.OutSine, Const.AssetBundle.Name.SOUND_SHOW_PANEL)
            .OnStart(() =>
            {
                _panelStatus = MenuPanelStatus.Showing;
                contentRectTransform.Active = maskBgImg.Node.Active = true;
            })
            .OnComplete(() => OnShown(finish));

        string theme = PlayerDataManager.levelInfo.analyCurrentThemeId;
        AnalyticsUtil.LogEvent(Words.Level.SCR_LEVEL, Words.Level.KEY_CLICK_BTN_THEME, theme);
        AnalyticsUtil.LogEvent(Words.Theme.SCR_THEME, Words.Theme.KEY_SHOW, theme);
    }

    /// <summary>False when the drawer was closed already; <paramref name="finish"/> has then run.</summary>
    public bool HideMenuPanel(Action? finish = null)
    {
        if (_panelStatus == MenuPanelStatus.Hide)
        {
            finish?.Invoke();
            return false;
        }

        // A sign-in's opening sent back on its way is over: the next opening is the player's, who needs the input.
        _dailyRewardPanelOpenAuto = false;
        Slide(open: false, Ease.InSine, Const.AssetBundle.Name.SOUND_CLOSE_PANEL)
            .OnStart(() => _panelStatus = MenuPanelStatus.Hiding)
            .OnComplete(() => OnHidden(finish));
        AnalyticsUtil.LogEvent(Words.Theme.SCR_THEME, Words.Theme.KEY_CLOSE);
        return true;
    }

    private Tween Slide(bool open, Ease ease, string sound)
    {
        EnableEvent(false);
        _tween?.Kill();
        MainCamera.instance.EnableFlareLayer(!open);
        SoundManager.instance.Play(sound);
        return _tween = Tween.Sequence(this)
            .Append(moveRectTransform
                .TweenAnchoredPositionX(open ? contentRectTransform.Size.X : 0, aniTime)
                .Eased(ease))
            .Join(maskBgImg.TweenAlpha(open ? MaskAlpha : 0, aniTime));
    }

    private void OnShown(Action? finish)
    {
        finish?.Invoke();
        menuPanelShowingAction_?.Invoke(true);
        _panelStatus = MenuPanelStatus.Show;

        // A sign-in that opened the drawer gives the input back with its own dialog.
        if (_dailyRewardPanelOpenAuto)
            _dailyRewardPanelOpenAuto = false;
        else
            EnableEvent(true);
    }

    private void OnHidden(Action? finish)
    {
        _panelStatus = MenuPanelStatus.Hide;
        contentRectTransform.Active = maskBgImg.Node.Active = false;
        _currentPanel.Inactive();
        (_currentPanel, _currentBtn) = (null, null);
        SetEntries(LeftMenuEntranceBtn.Status.Idle);
        finish?.Invoke();
        EnableEvent(true);
        if (!ShowTaskGuide())
            menuPanelShowingAction_?.Invoke(false);
    }
}
