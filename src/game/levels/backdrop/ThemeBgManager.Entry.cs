/*
 * Chooses the route from a theme to the level map by where the theme's background is. A cached one
 * goes straight in, one on the device is loaded behind the loading dialog, and a missing one leads
 * to the download scene, at once on Wi-Fi and otherwise after a question. LoadScene tries the
 * wanted theme, then the fallback, and if neither finds a route it opens the map all the same. The
 * background that is finally created is that of levelInfo.currentThemeId, not of the id passed in.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;

namespace Versewheel.Levels.Backdrop;

// The ways into the level map: at once, behind the loading dialog, after a download, or on the fallback background.
public sealed partial class ThemeBgManager
{
    private const float TransitionTime = 1.2f;
    private const float LoadingTime = 0.5f;
    private const int BackgroundDownload = 1;

    /// <param name="themeId">The theme whose background is wanted.</param>
    /// <param name="force">True never downloads and never asks.</param>
    public void LoadScene(int themeId, bool force)
    {
        if (!TryEnter(themeId, force) && !TryEnter(GetLocalIndex(themeId), force: false))
            DoLoadScene(useCustomTransition: true);
    }

    public void LoadSceneForce(int themeId) => LoadScene(GetLocalIndex(themeId), false);

    private static bool MayDownload(ThemeAssetBean asset) => AssetBundleManager.instance.CanDownload(asset.path)
        && !PlayerDataManager.statusInfo.ignoreTips
        && NetworkUtil.IsConnectEnable();

    private static void DoDownload()
    {
        PlayerDataManager.statusInfo.downloadType = BackgroundDownload;
        SceneHelper.instance.LoadScene(Const.Scene.DOWNLOAD);
    }

    /// <summary>
    /// True means that a route was started, perhaps just a dialog. False means that nothing was
    /// done, so the caller may try another theme.
    /// </summary>
    private bool TryEnter(int themeId, bool force)
    {
        if (GetTheme(themeId) is not { } asset)
            return false;

        if (InCache(asset))
            DoLoadScene(useCustomTransition: true);
        else if (GetThemeType(asset) == ThemeType.Enable)
            OpenLoadingDialog(asset);
        else if (force || !MayDownload(asset))
            return false;
        else if (NetworkUtil.IsWifi())
            DoDownload();
        else
            ShowDownloadTips(themeId, asset);

        return true;
    }

    private void DoLoadScene(bool useCustomTransition)
    {
        var transition = useCustomTransition ? CustomTransition.instance : null;
        Action<Action> wait = FloorHooks.CardArt.Get().LoadCurrentTheme;
        if (transition is null)
        {
            SceneHelper.instance.LoadScene(Const.Scene.LEVEL, LoadingTime, null, null, wait);
            return;
        }

        SceneHelper.instance.LoadScene(Const.Scene.LEVEL, TransitionTime, transition.Enter, Uncover, wait);

        void Uncover()
        {
            // The old background gives up the single instance at once, so the new one can claim it
            // in the same frame.
            ThemeBgController.GetInstance()?.DestoryInstance();
            CreateTheme(PlayerDataManager.levelInfo.currentThemeId);
            transition.Exit();
        }
    }

    private void OpenLoadingDialog(ThemeAssetBean asset) =>
        DialogManager.instance.Open<LoadingDialog>(Const.Dialog.LOADING, dialog =>
        {
            dialog.onCompleted += () =>
            {
                // There is no Uncover on this route, so the background is made before the scene
                // changes and survives the change because it is persistent.
                CreateTheme(PlayerDataManager.levelInfo.currentThemeId);
                DoLoadScene(useCustomTransition: false);
            };

            // A load that fails reports no progress, and the dialog would wait for ever.
            Load(asset, dialog.UpdateProgress, _ => dialog.UpdateProgress(1));
            ThemeBgController.GetInstance()?.DestoryInstance();
        });

    private void ShowDownloadTips(int themeId, ThemeAssetBean asset) =>
        DialogManager.instance.Open<DownloadTipsDialog>(Const.Dialog.DOWN_TIPS, dialog =>
        {
            dialog.SetTipsKey("dlg_download_tips");
            dialog.onDownloadClick += () =>
            {
                // Checked again at the click, since the bundle may have reached the device while
                // the dialog was open.
                if (GetThemeType(asset) == ThemeType.Enable)
                    OpenLoadingDialog(asset);
                else
                    DoDownload();
            };
            dialog.onLaterClick += () =>
            {
                // Set before the retry: MayDownload then refuses, so the fallback cannot bring
                // this question up again.
                PlayerDataManager.statusInfo.ignoreTips = true;
                LoadSceneForce(themeId);
            };
        });
}
