/*
 * Handles taps on the bar's settings, shop, profile and return buttons. A shop or profile tap
 * raises _isClick, which blocks both until the profile is reached, the shop is gone or its opening
 * is given up. The shop path runs as a routine: the bar slides out, the dialog loads, the coin
 * panel alone slides back in above it, and closing brings in the rest. The return tap picks its
 * way out by the current scene.
 */
using System.Collections;
using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Play;
using Versewheel.Shell.Settings;
using Versewheel.Verses.Cards;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Shell.TopBar;

public sealed partial class TopPanel
{
    private const float TransitionTime = 1.2f;
    private const float SlideMargin = 0.1f;
    private const float ShopLoadLimit = 3;
    private const int OrderAboveShop = 2;

    private bool _isClick;

    public static bool CanNotShowShopDialog() =>
        !DialogManager.instance.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE)
        && DialogManager.instance.IsDialogShowing("");

    public void OnSettingClick()
    {
        string screen = LiveScreen();
        DialogManager.instance.Open<SettingDialog>(Const.Dialog.SETTING, dialog =>
        {
            dialog.SetCurrentScreenName(screen);
            SettingShowShowEvent(screen, Words.Setting.DLG_SETTING, Words.Setting.KEY_SHOW_FROM);
        });
        SettingShopClickEvent(GetCategory(screen), Words.Common.CLICK_BTN_SETTING);
    }

    public void OnShopClick()
    {
        if (_isClick || CanNotShowShopDialog())
            return;

        _isClick = true;
        // Kept so the routine can tell, once the slide has ended, whether the player is still on
        // the scene where the tap was made.
        string screen = SceneHelper.instance.currentSceneName;
        StartRoutine(SlideOutToShop(screen));
        SettingShopClickEvent(GetCategory(screen), Words.Common.CLICK_BTN_SHOP);
    }

    public void OnProfileClick()
    {
        if (_isClick)
            return;

        // Stays raised through the whole transition; OnProfileReached lowers it, so a second tap
        // can't start another load.
        _isClick = true;
        PlayOut();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SHOW_PANEL);
        bool onMap = SceneHelper.instance.currentSceneName == Const.Scene.LEVEL;
        string? level = LevelManager.instance.CurrentUnlockLevelBean()?.analyId;
        AnalyticsUtil.LogEvent(
            onMap ? Words.Level.SCR_LEVEL : Words.HOME.SCR_HOME, Words.HOME.KEY_CLICK_BTN_PROFILE, level);
        SceneHelper.instance.LoadScene(
            Const.Scene.PROFILE,
            TransitionTime,
            CustomTransition.instance!.Enter,
            OnProfileReached,
            CardManager.instance.LoadAllUnlock);
    }

    public void OnReturnClick()
    {
        // GrantToken activates the return button just for the game, daily and profile scenes, so
        // the default arm serves the game.
        switch (SceneHelper.instance.currentSceneName)
        {
            case Const.Scene.PROFILE:
                LeaveProfile();
                break;
            case Const.Scene.DAILY_CHALLENGE:
                AGameController.GetInstance()?.OnReturnClick();
                break;
            default:
                LeaveLevel();
                break;
        }
    }

    private static void LeaveLevel()
    {
        // Without a current level the two events are skipped, but the leaving below still goes
        // ahead.
        if (LevelManager.instance.CurrentLevelBean() is not null)
        {
            string? label = PlayScreenProbe.Current?.AnalyticsValue;
            AnalyticsUtil.LogEvent(Words.Game.GetDameScrName(), Words.Game.KEY_CLICK_BTN_BACK, label);
            AnalyticsUtil.LogEvent(Words.Level.SCR_LEVEL, Words.Level.KEY_SHOW_FROM, Words.Common.GAME);
        }

        PlayerDataManager.statusInfo.backToCurrentLevel = true;
        AGameController.GetInstance()?.PrepareLeaveGameScene();
        AGameController.GetInstance()?.OnLoadLevelScene(false, null, null);
    }

    private void LeaveProfile()
    {
        PlayOut();
        // The scene stack tells where the profile leads back to: the level map with its current
        // theme, or home for anything else.
        if (SceneHelper.instance.ScreenStackPeek() == Const.Scene.LEVEL)
            ThemeBgManager.instance.LoadScene(PlayerDataManager.levelInfo.currentThemeId, true);
        else
            CustomTransition.GoHome(TransitionTime);
    }

    private void OnProfileReached()
    {
        _isClick = false;
        ThemeBgController.GetInstance()?.DestoryInstance();
        CustomTransition.instance!.Exit();
    }

    private IEnumerator SlideOutToShop(string screen)
    {
        // A flight or a screen may cut the slide short, and a slide that is cut never reports.
        bool slidOut = false;
        // The latest moment the slide should need: the panel's own delay, its move time and a
        // margin. A delay of 0 and a move of 0.3 s, for instance, give 0.4 s from now.
        float due = Time.Now + coinPanelView.delay + coinPanelView.moveTime + SlideMargin;
        PlayOut(0, () => slidOut = true);
        // Past the deadline a coin flight still holds the shop back; a slide that reports its end
        // does not wait for it.
        yield return Wait.Until(() => slidOut || (Time.Now >= due && !coinPanelView.IsFlying));

        // The player has moved on during the slide, so the shop isn't opened and the bar isn't
        // slid back; only the taps are freed.
        if (SceneHelper.instance.currentSceneName != screen)
        {
            _isClick = false;
            yield break;
        }

        bool opened = false;
        DialogManager.instance.Open(Const.Dialog.SHOP, shop =>
        {
            opened = true;
            OnShopOpen(shop, screen);
        });
        // The dialog gets 3 s to open. After that the taps are freed and the bar returns, so a
        // failed load can't leave the player without it.
        due = Time.Now + ShopLoadLimit;
        yield return Wait.Until(() => opened || Time.Now >= due);

        if (!opened)
        {
            _isClick = false;
            PlayIn();
        }
    }

    private void OnShopOpen(Dialog shop, string screen)
    {
        SettingShowShowEvent(screen, Words.SHOP.DLG_SHOP, Words.SHOP.KEY_SHOW_FROM);
        ChangeCoinPainSortingLayer(Const.Canvas.Layer.DIALOG, OrderAboveShop);
        coinPanelView.PlayIn(0, null, Ease.OutQuad);

        // Tells a destruction that follows a close from one that comes alone. The second gets just
        // the clean-up, with no close event and no slide.
        bool closed = false;
        shop.OnClose(_ =>
        {
            closed = true;
            AnalyticsUtil.LogEvent(Words.SHOP.DLG_SHOP, Words.SHOP.KEY_CLOSE);
            // Must come before PlayIn, because the buttons need the tokens it grants in order to
            // slide.
            OnShopGone();
            PlayIn();
        });
        shop.OnDestroy(_ =>
        {
            if (!closed)
                OnShopGone();
        });
    }

    /// <summary>
    /// Undoes what the shop did to the bar. Tokens are granted again because a scene change under
    /// an open shop withholds them.
    /// </summary>
    private void OnShopGone()
    {
        _isClick = false;
        ChangeCoinPainSortingLayer(Const.Canvas.Layer.MOVEVIEWPANEL, 0);
        GrantButtonTokens(true);
    }
}
