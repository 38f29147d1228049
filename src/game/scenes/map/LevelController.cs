/*
 * Holds the map's theme, its sliding movements and its ways out to other scenes. OnCreated claims
 * the single instance, turns input off and sets the theme, title and music; OnStarted then begins
 * the sequence that turns input on again. PlayIn and PlayOut take one flag for the list and one
 * for the menu, while the entries move either way. Update watches the back key, which closes the
 * menu or the card, or else opens the settings.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Map;

/// <summary>
/// The level map: one theme's list over its background, with the side menu and the entries around it.
/// </summary>
public sealed partial class LevelController : Component, ILevelMap
{
    private const float TransitionTime = 1.2f;
    private const float SlideOutTime = 0.6f;
    private const float BackKeyDelay = 1;
    private const int ThemeTunes = 5;

    private static readonly SceneInstance<LevelController> Instance = new();

    private ThemeBean? _themeBean;
    private float startTime_;

    /// <summary>The theme on this map, which need not be the current level's.</summary>
    public ThemeBean? ShownTheme => _themeBean;

    private static ITopBar TopBar => TopPanelManager.instance.topPanel;

    private static StatusInfo Status => PlayerDataManager.statusInfo;

    /// <summary>
    /// OnStarted, PlayIn and PlayOut all walk this list, so a view missing from it is neither set
    /// up nor moved.
    /// </summary>
    private MoveView[] Entries => [piggyBankView, tourneyView, christmasView];

    public static LevelController? GetInstance() => Instance.Value;

    public void PlayIn(bool includeLevelContent, bool includeMenu)
    {
        if (includeMenu)
            PlayInMenu();

        if (includeLevelContent)
            levelContentView.PlayIn();

        foreach (var entry in Entries)
            entry.PlayIn();
    }

    /// <returns>How long the views wait for the side menu to close.</returns>
    public float PlayOut(bool includeLevelContent, bool includeMenu)
    {
        // The top bar leaves whatever the flags say, but PlayIn brings it back only with
        // includeMenu.
        TopBar.PlayOut();
        // The wait is the menu's own closing time if it was open, and 0 if not or if the menu is
        // left out. The other views start after it, so they don't leave while the menu is still
        // closing.
        float delay = includeMenu && leftPanel.HideMenuPanel() ? leftPanel.aniTime : 0;
        if (includeMenu)
            leftPanel.EntrancePlayOut(delay);

        if (includeLevelContent)
            levelContentView.PlayOut(delay);

        foreach (var entry in Entries)
            entry.PlayOut(delay);

        return delay;
    }

    public void PlayInMenu()
    {
        TopBar.PlayIn();
        leftPanel.EntrancePlayIn();
    }

    public void GotoLastLevel()
    {
        // The list left when the menu opened, and only the menu's own switch would bring it back.
        if (leftPanel.HideMenuPanel())
            PlayIn(true, true);

        levelListPanel.ScrollToLast(0, 0);
    }

    public void OnLoadHomeScene() => CustomTransition.GoHome(TransitionTime);

    /// <summary>
    /// PlayOut runs first and its wait is added to the slide: with the menu shut that makes 0 + 0.6
    /// seconds.
    /// </summary>
    public void OnLoadGameScene() => LoadGameScene(PlayOut(true, true) + SlideOutTime);

    public void LoadGameScene(float minTime) => SceneHelper.instance.LoadScene(Const.Scene.GAME, minTime);

    protected override void OnCreated()
    {
        // When the claim fails nothing below runs: input is left as it was and the theme stays
        // null.
        if (!Instance.Claim(this))
            return;

        startTime_ = Time.Now;
        EventSystemManager.instance.EventDisable();
        PlayerDataManager.signInInfo.CheckShouldSign();
        int themeId = PlayerDataManager.levelInfo.GetThemeId();
        _themeBean = LevelManager.instance.GetTheme(themeId);
        _themeTitle.Text = _themeBean?.Name.UppercaseFirst() ?? "";
        ThemeBgController.GetInstance()?.GameEnable(true);
        // Themes share five tunes in turn: theme 0 plays tune 1, theme 4 tune 5, and theme 5 tune
        // 1 again.
        MusicManager.instance.Play(Const.AssetBundle.Name.MUSIC_MUSIC_THEME + ((themeId % ThemeTunes) + 1));
    }

    protected override void Update()
    {
        // Input being off doesn't hold this key back, so it has its own limits: nothing in the
        // first second, and nothing while a dialog is showing.
        if (Input.BackPressed && Time.Now - startTime_ > BackKeyDelay && !DialogManager.instance.IsDialogShowing())
            OnBackKey();
    }

    protected override void OnDestroyed()
    {
        // DoStart turned the flare layer on. Only the instance that held the claim turns it off,
        // so another one's end leaves the live map alone.
        if (Instance.Resign(this))
            MainCamera.instance.EnableFlareLayer(false);
    }

    private void OnBackKey()
    {
        if (leftPanel.IsMenuPanelShowing())
        {
            leftPanel.HideMenuPanel();
            // The list and entries are out while the menu is open, so closing it must bring them
            // back.
            PlayIn(true, true);
        }
        else if (cardPanel.Node.Active)
        {
            // Goes through the same gate as a tap, so a card that can't be dismissed yet stays.
            cardPanel.Onclick();
        }
        else
        {
            DialogManager.instance.Open<ISettingsDialog>(Const.Dialog.SETTING, dialog =>
            {
                dialog.SetCurrentScreenName(Const.Scene.LEVEL);
                AnalyticsUtil.LogEvent(Words.Common.LEVEL, Words.Setting.DLG_SETTING, Words.Level.KEY_SHOW_FROM);
            });
        }
    }
}
