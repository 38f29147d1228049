/*
 * Loads sprite atlases from asset bundles and looks sprites up by name. Each load passes a
 * callback that stores the result: KeepAs files an atlas under its SpriteType, while KeepAvatars
 * puts the avatars straight into the shared cache. GetSprite tries that cache first, then the
 * atlas of the given type, and caches what it finds there.
 */
using ResFramework;
using Names = Versewheel.Floor.Data.Constants.Const.AssetBundle.Name;
using Paths = Versewheel.Floor.Data.Constants.Const.AssetBundle.Path;

namespace Versewheel.Floor.Res;

/// <summary>
/// The five shared atlases. One cache serves them all, so a sprite's name must be unique across them.
/// </summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    private readonly Dictionary<SpriteType, Atlas?> _atlases = [];
    private readonly Dictionary<string, Sprite?> spriteCaches_ = [];
    private readonly List<string> avatarNames_ = [];

    /// <summary>
    /// Avatars have no value here because they are not looked up through an atlas.
    /// </summary>
    public enum SpriteType
    {
        Icon,
        Common,
        Shop,
        Badges,
    }

    public void LoadThemeIcon(Action? finish) =>
        Load("small", Paths.PORTAL_ICON_NAME, Names.PORTAL_ICON_NAME, release: true, KeepAs(SpriteType.Icon), finish);

    public void LoadSpriteCommon(Action? finish) =>
        Load(
            "sprite common",
            Paths.SPRITE_COMMON,
            Names.SPRITE_COMMON,
            release: false,
            KeepAs(SpriteType.Common),
            finish);

    public void LoadSpriteShop(Action? finish) =>
        Load("sprite shop", Paths.SPRITE_SHOP, Names.SPRITE_SHOP, release: true, KeepAs(SpriteType.Shop), finish);

    public void LoadSpriteBadges(Action? finish)
    {
        // A null atlas from a failed load counts as not loaded, so the next call tries again. When
        // the atlas is present, finish runs before this method returns.
        if (_atlases.GetValueOrDefault(SpriteType.Badges) is not null)
        {
            finish?.Invoke();
        }
        else
        {
            Load(
                "sprite badges",
                Paths.SPRITE_BADGES,
                Names.SPRITE_BADGES,
                release: true,
                KeepAs(SpriteType.Badges),
                finish);
        }
    }

    public void LoadSpriteAvatar(Action? finish) =>
        Load("sprite avatar", Paths.SPRITE_AVATAR, Names.SPRITE_AVATAR, release: false, KeepAvatars, finish);

    public Sprite? GetIconSprite(string? name) => GetSprite(name, SpriteType.Icon);

    public Sprite? GetTransmitSprite(string? name) => GetSprite(name, SpriteType.Icon);

    public Sprite? GetCommonSprite(string? name) => GetSprite(name, SpriteType.Common);

    public Sprite? GetShopSprite(string? name) => GetSprite(name, SpriteType.Shop);

    public Sprite? GetBadgesSprite(string? name) => GetSprite(name, SpriteType.Badges);

    public Sprite? GetAvatarSprite(string? name) => GetSpriteFromCaches(name);

    public string? GetRandomAvatarName() => avatarNames_.Count > 0 ? Rng.Pick(avatarNames_) : null;

    /// <summary>Null for an unknown name, and until the atlas has loaded.</summary>
    public Sprite? GetSprite(string? name, SpriteType type) =>
        GetSpriteFromCaches(name) ?? GetSpriteFromAtlas(name, type);

    private Sprite? GetSpriteFromCaches(string? name) => spriteCaches_.GetValueOrDefault(name ?? "");

    /// <summary>
    /// Nothing is cached while the atlas is missing, so a lookup made too early does not spoil
    /// later ones. A name that the atlas lacks is cached as null, which GetSprite treats as a miss
    /// and looks up again.
    /// </summary>
    private Sprite? GetSpriteFromAtlas(string? name, SpriteType type) =>
        name is not null && _atlases.GetValueOrDefault(type) is { } atlas
            ? spriteCaches_[name] = atlas.Find(name)
            : null;

    private void Load(string what, string bundle, string asset, bool release, Action<Atlas?> keep, Action? finish)
    {
        var timer = LoadTimer.Start(this, "load " + what);
        AssetBundleManager.instance.LoadAssetAsync<Atlas>(bundle, asset, null, OnLoaded, release);

        void OnLoaded(Atlas? atlas)
        {
            timer.End();
            // The atlas is kept before finish runs, so that the callback can already fetch its
            // sprites. Both steps also run, with a null atlas, when the load fails.
            keep(atlas);
            finish?.Invoke();
        }
    }

    private Action<Atlas?> KeepAs(SpriteType type) => atlas => _atlases[type] = atlas;

    private void KeepAvatars(Atlas? atlas)
    {
        foreach (var sprite in atlas?.Sprites ?? [])
        {
            // The cache key is the part before the first bracket: "fox(Clone)" is kept as "fox",
            // and a name without a bracket stays whole.
            string name = sprite.Name.Split('(')[0];
            spriteCaches_[name] = sprite;
            avatarNames_.Add(name);
        }
    }
}
