using ResFramework;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records;
using Versewheel.Levels;

namespace Versewheel.Verses.Cards;

/// <summary>
/// The pictures of the verse cards: whether a theme's are at hand, how to get them, and each by name.
/// </summary>
public sealed partial class CardManager : Singleton<CardManager>, ICardArt
{
    private readonly Dictionary<string, Sprite> spriteCaches_ = [];
    private readonly Dictionary<string, Atlas?> spriteAtlasCaches_ = [];

    public void LoadCurrentTheme(Action? finish) =>
        LoadByTheme(LevelManager.instance.GetTheme(PlayerDataManager.levelInfo.currentThemeId), finish);

    public void LoadAllUnlock(Action? finish)
    {
        int themes = PlayerDataManager.levelInfo.unlockThemeIndex + 1;
        int waiting = themes;
        for (int id = 0; id < themes; id++)
        {
            LoadByTheme(id, () =>
            {
                if (--waiting == 0)
                    finish?.Invoke();
            });
        }
    }

    public void LoadByTheme(int themeId, Action? finish)
    {
        // The frontier stands one past the last theme once every level is passed.
        var theme = LevelManager.instance.GetThemes()?.ElementAtOrDefault(themeId);
        LoadByTheme(GetCardType(theme) == CardType.Enable ? theme : null, finish);
    }

    /// <summary>Loads a theme's pictures once a launch; a load that failed is not tried again.</summary>
    public void LoadByTheme(ThemeBean? themeBean, Action? finish)
    {
        if (themeBean is null || spriteAtlasCaches_.ContainsKey(KeyOf(themeBean)))
        {
            finish?.Invoke();
            return;
        }

        float start = Time.Real;
        Log.I(this, "load card start at {0}", start);
        AssetBundleManager.instance.LoadAssetAsync<Atlas>(
            GroupOf(themeBean), KeyOf(themeBean), null, OnLoaded, autoRelease: true);

        void OnLoaded(Atlas? atlas)
        {
            Log.I(this, "load card end at {0}, total use {1}", Time.Real, Time.Real - start);
            spriteAtlasCaches_[KeyOf(themeBean)] = atlas;
            if (atlas is not null)
                LoadAllSprite(atlas, themeBean);

            finish?.Invoke();
        }
    }

    public void LoadAllSprite(Atlas spriteAtlas, ThemeBean themeBean)
    {
        for (int number = 1; number <= themeBean.envelopeCount; number++)
        {
            if (spriteAtlas.Find($"{KeyOf(themeBean)}_{number}") is { } picture)
                spriteCaches_[picture.Name] = picture;
        }
    }

    /// <summary>Null until the theme's pictures have been loaded, unless a remote override brought this one.</summary>
    public Sprite? GetSprite(EnvelopeBean envelopeBean) =>
        GetSprite(envelopeBean.cardName) ?? LevelConfigManager.instance.GetSprite(envelopeBean.cardName);

    public Sprite? GetSprite(string name) => spriteCaches_.GetValueOrDefault(name);

    private static string KeyOf(ThemeBean theme) => theme.Name.ToLowerInvariant();

    private static string GroupOf(ThemeBean theme) => Const.AssetBundle.Path.ENVELOPE_CARD_NAME + KeyOf(theme);
}
