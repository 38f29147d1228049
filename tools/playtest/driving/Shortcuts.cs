using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;
using Versewheel.Play;
using Versewheel.Verses.Cards;

namespace Versewheel.Playtest.Driving;

/// <summary>Ways to a level that skip the road there, for runs that are about something else.</summary>
public static class Shortcuts
{
    extension(GameDriver game)
    {
        /// <summary>
        /// Makes a level the frontier and plays it undisturbed: no tutorial but the first level's, and whatever
        /// greets it is closed. A game not yet launched starts as a returning player's.
        /// </summary>
        /// <param name="number">As players count, from 1.</param>
        /// <param name="edit">Changes the puzzle before it is laid out.</param>
        public GameDriver PlayLevel(int number, Action<LevelBean>? edit = null)
        {
            var level = game.MoveFrontierTo(number);
            edit?.Invoke(level);
            level.ReBuild();
            return game.SkipTutorials().EnterLevel().CloseGreetings();
        }

        /// <summary>Makes a level the frontier and the current one, launching the game first if need be.</summary>
        public LevelBean MoveFrontierTo(int number)
        {
            if (!game.IsRunning)
                game.Returning().LaunchToHome();

            var (level, info) = (LevelNumbered(number), PlayerDataManager.levelInfo);
            (info.unlockThemeIndex, info.unlockEnvelopeIndex, info.unlockLevelIndex) = IndicesOf(level);
            info.unlockEnvelopeId = LevelManager.instance.GetEnvelope(level)!.id;
            Choose(level);
            return level;
        }

        /// <summary>Plays a level behind the frontier again.</summary>
        public GameDriver Replay(int number)
        {
            Choose(LevelNumbered(number));
            return game.EnterLevel();
        }

        /// <summary>Marks the play screen's tutorials as seen.</summary>
        public GameDriver SkipTutorials()
        {
            var seen = PlayerDataManager.guideInfo;
            seen.showInitialPropGuide = seen.showFingerGuide = seen.showLeafGuide = true;
            seen.showButterFlyGuide = seen.showFunnyEddyGuide = seen.showDCBeeGuide = true;
            return game;
        }

        /// <summary>
        /// Loads a play scene, by default the current level's, and waits until its opening has settled.
        /// </summary>
        public GameDriver EnterLevel(string scene = Const.Scene.GAME)
        {
            if (scene == Const.Scene.GAME)
                ShowBackground(game);

            var before = AGameController.GetInstance();
            SceneHelper.instance.LoadScene(scene, 0);
            game.WaitUntil(() => AGameController.GetInstance() is { } now && now != before, what: $"the scene {scene}");
            game.Wait(1.2);
            return game;
        }

        /// <summary>Closes by its own button an offer pushed at the level's start, and leaves any guide open.</summary>
        public GameDriver CloseOffer()
        {
            if (game.Dialogs.Find(name => name is Const.Dialog.LIMITED_GIFT or Const.Dialog.SPECIAL_OFFER) is { } offer)
            {
                game.Tap("Close");
                game.WaitUntil(() => !game.Dialogs.Contains(offer) && game.IsInputOn, what: $"the closing of {offer}");
            }

            return game;
        }

        /// <summary>Closes the badges, questions and offers that cover the wheel.</summary>
        public GameDriver CloseGreetings()
        {
            game.WaitUntil(() =>
            {
                if (game.IsInputOn && !game.IsWheelFree)
                    game.CloseCover();
                return game.IsWheelFree;
            }, what: "a free wheel");
            return game;
        }
    }

    public static LevelBean LevelNumbered(int number) =>
        LevelManager.instance.GetThemes()!.SelectMany(theme => theme.Envelopes).SelectMany(envelope => envelope.Levels)
            .FirstOrDefault(level => level.id + 1 == number)
            ?? throw new PlaytestException($"There is no level {number}.");

    // The level map, which the shortcut skips, would have left it behind the play screen.
    // The map that this skips would have loaded the theme's background and its cards' pictures.
    internal static void ShowBackground(GameDriver game)
    {
        var (backgrounds, theme) = (ThemeBgManager.instance, PlayerDataManager.levelInfo.currentThemeId);
        bool cards = false;
        CardManager.instance.LoadCurrentTheme(() => cards = true);
        backgrounds.CacheSceneTheme(theme);
        game.WaitUntil(
            () => cards && backgrounds.InCache(backgrounds.GetTheme(theme)), what: "the theme's background and cards");
        ThemeBgController.GetInstance()?.DestoryInstance();
        backgrounds.CreateTheme(theme);
        ThemeBgController.GetInstance()?.GameEnable(true);
    }

    private static (int, int, int) IndicesOf(LevelBean level) => (level.themeId, level.envelopeId, level.idInEnvelope);

    private static void Choose(LevelBean level)
    {
        var info = PlayerDataManager.levelInfo;
        (info.currentThemeIndex, info.currentEnvelopeIndex, info.currentLevelIndex) = IndicesOf(level);
        info.currentThemeId = level.themeId;
    }
}
