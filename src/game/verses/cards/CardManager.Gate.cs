using ResFramework;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Levels;

namespace Versewheel.Verses.Cards;

// The gate before a theme's map, which opens once the theme's pictures are on the device.
public sealed partial class CardManager
{
    /// <summary>So many themes always ship with their pictures.</summary>
    public const int CARD_INNER_COUNT = 8;

    private const int ThemesWithArt = 14;

    private Action? cardDownloadAction_;

    public enum CardType
    {
        Enable,
        UnZip,
        Download,
        Disable,
    }

    /// <summary>The answer <see cref="CardType.UnZip"/> means that the archive has just been unpacked.</summary>
    public bool IsArtReady(ThemeBean? theme) => GetCardType(theme) == CardType.Enable;

    public CardType GetCardType(ThemeBean? themeBean)
    {
        var bundles = AssetBundleManager.instance;
        if (themeBean is null || themeBean.id >= ThemesWithArt)
            return CardType.Disable;

        if (themeBean.id < CARD_INNER_COUNT || bundles.Contain(GroupOf(themeBean)))
            return CardType.Enable;

        if (!bundles.Contain(GROUP_NAME))
            return bundles.CanDownload(GROUP_NAME) ? CardType.Download : CardType.Disable;

        UnZipCard(GROUP_NAME, true);
        return CardType.UnZip;
    }

    /// <summary>
    /// Runs <paramref name="action"/> as soon as a theme's pictures are there; -1 is the frontier's theme.
    /// </summary>
    public void LoadScene(int themeId, Action? action)
    {
        cardDownloadAction_ = action;
        var theme = LevelManager.instance.GetTheme(
            themeId == -1 ? PlayerDataManager.levelInfo.unlockThemeIndex : themeId);
        switch (GetCardType(theme))
        {
            case CardType.Enable:
                DoCardFinish();
                break;
            case CardType.Download when !NetworkUtil.IsConnectEnable():
                Refuse("net_work_error");
                break;
            case CardType.Download when NetworkUtil.IsWifi():
                DoDownload();
                break;
            case CardType.Download:
                OpenDownloadTipsDialog(theme);
                break;
            case CardType.Disable:
                Refuse("remote_config_not_ready");
                break;
        }
    }

    public void OpenDownloadTipsDialog(ThemeBean? themeBean) =>
        DialogManager.instance.Open<DownloadTipsDialog>(Const.Dialog.DOWN_TIPS, dialog =>
        {
            dialog.SetTipsKey("dlg_download_card");
            dialog.closeByBack = false;
            dialog.onDownloadClick += () => OnDownloadClick(themeBean);
            dialog.onLaterClick += GiveUp;
        });

    public void OnDownloadClick(ThemeBean? themeBean)
    {
        var type = GetCardType(themeBean);
        if (type == CardType.Enable)
            DoCardFinish();
        else if (cardDownloadAction_ is not null || type != CardType.UnZip)
            DoDownload();
    }

    public void DoDownload()
    {
        PlayerDataManager.statusInfo.downloadType = 0;
        SceneHelper.instance.LoadScene(Const.Scene.DOWNLOAD);
    }

    public void DoCardFinish()
    {
        var action = cardDownloadAction_;
        cardDownloadAction_ = null;
        action?.Invoke();
    }

    /// <summary>
    /// Forgets where the player was going, so that a later background download does not take them there.
    /// </summary>
    public void GiveUp() => cardDownloadAction_ = null;

    private void Refuse(string messageKey)
    {
        GiveUp();
        MessageManager.instance.ShowMessage(Localization.Text(messageKey));
    }
}
