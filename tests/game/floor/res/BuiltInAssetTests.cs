/*
 * Runs the bundle, sprite, sound and music managers on the shipped content. Loads are
 * asynchronous: a test starts them, steps frames, and only then looks at the answers. The Load
 * helper does this for managers that report only completion, and the audio tests read the order of
 * started clips from _heard. The static managers are shared, so the constructor initialises the
 * bundles before any test uses them.
 */
using ResFramework;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using static Versewheel.Floor.Data.Constants.Const.Value;

namespace Versewheel.Tests.Floor.Res;

public sealed class BuiltInAssetTests : StageTest
{
    /// <summary>
    /// Holds clip names in the order in which they start, which can differ from the order of the
    /// Play calls.
    /// </summary>
    private readonly List<string> _heard = [];

    public BuiltInAssetTests()
    {
        Bundles.Init();
        Stage.Audio.Started += _heard.Add;
    }

    private static AssetBundleManager Bundles => AssetBundleManager.instance;

    [Fact]
    public void LoadsOfOneBundleShareAUnitUntilItsLastHolderLetsGo()
    {
        List<AssetBundleUnit?> units = [];
        Bundles.LoadAsync("config/level", units.Add);
        // Letter case and the ".bundle" ending do not matter: all three spellings lead to the same
        // unit.
        Bundles.LoadAsync("Config/Level", units.Add);
        Assert.Empty(units);
        Frames(3);
        Bundles.LoadAsync("config/level.bundle", units.Add);

        var unit = Assert.Single(units.Distinct())!;
        // No frame passes after the third request, so a bundle that is already loaded must answer
        // within the call. Each of the three answers holds one reference.
        Assert.Equal((3, 3), (units.Count, unit.referenceCount));

        // Three releases bring the count from 3 to 0 and end the unit, so the next load has to
        // build a new one that works.
        units.ForEach(held => Bundles.Release(held));
        var fresh = Bundles.Load("config/level")!;
        Assert.NotSame(unit, fresh);
        Assert.NotNull(fresh.LoadAsset<TextAsset>("level_config"));
    }

    [Fact]
    public void EveryRequestIsAnsweredEvenWhenItCannotBeMet()
    {
        List<object?> answers = [];
        Bundles.LoadAsync("", answers.Add);
        Bundles.LoadAssetAsync<TextAsset>("no/such", "asset", null, answers.Add);
        // The asset exists but is not an atlas, and a wrong type is answered with null just like a
        // missing asset.
        Bundles.LoadAssetAsync<Atlas>("config/level", "level_config", null, answers.Add);
        ResourcesManager.instance.LoadAsync<TextAsset>("no/such", answers.Add);
        Bundles.Download("dc/dc_13", null, success => answers.Add(success));
        Frames(5);

        // The list fixes the order of arrival and not of asking: the refused download was
        // requested last, but its false comes third.
        Assert.Equal([null, null, false, null, null], answers);
    }

    [Fact]
    public void EverySpriteThatTheTablesNameIsFoundOnceItsAtlasHasLoaded()
    {
        var sprites = SpriteManager.instance;
        // Before the atlases are loaded the lookups must give null and not throw.
        Assert.Null(sprites.GetShopSprite("ui_shop_leaf"));
        Assert.Null(sprites.GetRandomAvatarName());

        Load(sprites.LoadSpriteCommon, sprites.LoadThemeIcon, sprites.LoadSpriteShop);
        Load(sprites.LoadSpriteBadges, sprites.LoadSpriteAvatar);

        var slots = SPIN_SPIN_REWARD_COMMON.Concat(SPIN_SPIN_REWARD_MIDDLE).Concat(SPIN_SPIN_REWARD_ADVANCED);
        Assert.All(slots.Select(slot => sprites.GetShopSprite(slot.iconName)), Assert.NotNull);
        Assert.All(
            REWARD_SPRITE.Values.Concat(TASK_ICON_SPRITE.Values).Select(sprites.GetCommonSprite), Assert.NotNull);
        Assert.All(THEME_TO_PORTAL.Values.Select(sprites.GetIconSprite), Assert.NotNull);
        Assert.NotNull(sprites.GetBadgesSprite("ui_badges_progress00"));
        // The random name comes from the loaded atlas, so it must always lead to a sprite.
        Assert.NotNull(sprites.GetAvatarSprite(sprites.GetRandomAvatarName()));
    }

    [Fact]
    public void SoundsWaitOutTheirDelayAndObeyTheSwitch()
    {
        var sounds = SoundManager.instance;
        Load(sounds.Load);

        sounds.Play("gameplay_show", delay: 0.5f);
        sounds.Play("no_such_clip");
        sounds.Play("spin_begin", loop: true);
        Seconds(0.6);
        PlayerDataManager.settingInfo.isSoundOn = false;
        sounds.Play("use_hint");
        // The delayed clip was asked for first but starts after the loop. The unknown clip is
        // skipped without an error, and the last one is silenced by the switch.
        Assert.Equal(["spin_begin", "gameplay_show"], _heard);

        Restart();
        // The sound setting survives the restart as mute, while music has its own switch and stays
        // on.
        Assert.Equal((true, false), (SoundManager.instance.mute, MusicManager.instance.mute));
    }

    [Fact]
    public void MusicRestartsOnlyForAnotherTrackOrAfterItHasFadedOut()
    {
        var music = MusicManager.instance;
        Load(music.Load);

        music.Play("music_home");
        music.Play("music_home");
        music.Stop();
        // This track starts while the old one is still fading out, and the end of that fade must
        // not pause it.
        music.Play("music_theme_1");
        Seconds(2);
        Assert.False(music.pause);

        music.Stop();
        Seconds(2);
        Assert.True(music.pause);
        // The fade has ended by now, so the same track starts afresh. The repeated "music_home"
        // above, played without a stop, adds nothing to the list.
        music.Play("music_theme_1");
        Assert.Equal(["music_home", "music_theme_1", "music_theme_1"], _heard);
    }

    private void Load(params Action<Action>[] loads)
    {
        int finished = 0;
        foreach (var load in loads)
            load(() => finished++);
        Frames(10);
        // Fails when a manager does not call back within ten frames, so later lookups never run on
        // a half-loaded atlas.
        Assert.Equal(loads.Length, finished);
    }
}
