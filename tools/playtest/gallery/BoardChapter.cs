/*
 * Finds or makes a level for each kind of board, plays just enough words through the driver, and
 * photographs the grid at chosen moments. Each section starts a new game, so nothing solved in one
 * reaches the next. Open picks a level by a test and enters it, and SpecialCell then tells a
 * section which cell to fill or avoid.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play.Board;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>The grid with its marks, and each special cell from its guide to its outcome.</summary>
public sealed class BoardChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Largest(camera);
        Themes(camera);
        Marks(camera);
        Butterfly(camera);
        Eddy(camera);
        Bag(camera);
        Bee(camera);
    }

    private static void Largest(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        var numbers = Enumerable.Range(1, LevelManager.instance.allLevelCount);
        // MaxBy keeps the first of equals, so a tie on rows goes to the lowest level number.
        game.PlayLevel(numbers.MaxBy(number => Shortcuts.LevelNumbered(number).Rows));
        foreach (string word in game.OpenWords[..3])
            game.Word(word);
        camera.Shot("Game-largest", settleSeconds: 3);
    }

    // The board over each theme's backdrop, one word in.
    private static void Themes(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        foreach (var theme in LevelManager.instance.GetThemes()!)
        {
            // The edit runs before PlayLevel rebuilds the puzzle, so the board is laid out without
            // a special cell.
            game.PlayLevel(theme.Envelopes[0].Levels[^1].id + 1, level => level.SpecialCell = 0);
            game.Word(game.OpenWords[0]);
            camera.Shot($"Game-theme-{theme.Name.ToLowerInvariant()}", settleSeconds: 1);
        }
    }

    private static void Marks(Camera camera)
    {
        var game = Open(camera, level => level is { SpecialCell: 0, bibleWordBeans: [_, ..], bounsWordBeans: [_, ..] });
        camera.Shot("Game-marks");
        var words = game.PlayScreen.crossPanel.crossWords;
        game.Word(words.First(word => word.isBible).word);
        camera.Shot("Game-flight", settleSeconds: 0.45);
        // The filter runs as the loop does, so a word already answered when its turn comes is
        // skipped. Of five words with the second answered, the first, third and fourth are played
        // and the fifth is kept back.
        foreach (var word in words.SkipLast(1).Where(word => !word.isAnswered))
            game.CloseGreetings().Word(word.word);
        camera.Shot("Game-last-word", settleSeconds: 4.3);
    }

    private static void Butterfly(Camera camera)
    {
        var game = Open(camera, level => level.SpecialCell == 1, seen => seen.showButterFlyGuide = false);
        game.WaitForDialog(Const.Dialog.FUNNY_BUTTERFLY_GUIDE);
        camera.Shot(Const.Dialog.FUNNY_BUTTERFLY_GUIDE, settleSeconds: 1.8);
        game.Word(SpecialCell(game).FullerWord!.word);
        camera.Shot("Game-butterfly", settleSeconds: 2.2);
    }

    private static void Eddy(Camera camera)
    {
        var game = Open(camera, level => level.SpecialCell == 2, seen => seen.showFunnyEddyGuide = false);
        camera.Shot(Const.Dialog.FUNNY_EDDY_GUIDE);
        game.Tap("GotIt");
        var board = game.PlayScreen.crossPanel;
        // Words through the special cell are left out, so that it stays unfilled. GetFunnyCount is
        // read once, before the first word, so a change during play doesn't alter the number of
        // passes.
        foreach (var word in board.crossWords.Except(SpecialCell(game).Words).Take(board.GetFunnyCount()))
        {
            camera.Shot("Game-eddy", settleSeconds: 1.5);
            game.CloseGreetings().Word(word.word);
        }

        camera.Shot("Game-swallow", settleSeconds: 1.25);
    }

    private static void Bag(Camera camera)
    {
        var game = Open(camera, level => level.SpecialCell == 3);
        camera.Shot("Game-bag");
        game.CloseGreetings().Word(SpecialCell(game).FullerWord!.word);
        camera.Shot("Game-bag-coins", settleSeconds: 2);
    }

    private static void Bee(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        // SkipTutorials is left out, as it would mark the bee's guide as seen while this waits for
        // that guide to open.
        game.MakeToday(Shortcuts.LevelNumbered(248))
            .EnterLevel(Const.Scene.DAILY_CHALLENGE)
            .WaitForDialog(Const.Dialog.FUNNY_BUTTERFLY_GUIDE);
        camera.Shot("FunnyButterFlyGuide-bee");
        game.Word(SpecialCell(game).FullerWord!.word);
        camera.Shot("DailyChallenge-bee", settleSeconds: 0.65);
    }

    /// <summary>Enters the first level past the early ones that is as wanted.</summary>
    private static GameDriver Open(Camera camera, Predicate<LevelBean> wanted, Action<GuideInfo>? forget = null)
    {
        var game = camera.NewGame().Returning().LaunchToHome().SkipTutorials();
        // Range takes a start and a count, so levels 100 to 299 are tried, and First throws if
        // none fits.
        game.MoveFrontierTo(Enumerable.Range(100, 200).First(number => wanted(Shortcuts.LevelNumbered(number))));
        // Runs after SkipTutorials and before the level opens, so a flag cleared here makes its
        // guide due again.
        forget?.Invoke(PlayerDataManager.guideInfo);
        return game.EnterLevel().CloseOffer();
    }

    private static BoxView SpecialCell(GameDriver game)
    {
        var board = game.PlayScreen.crossPanel;
        // Without a funnyInfoBean the comparison is with null, no cell matches, and First throws.
        return board.Cells.First(cell => cell.coordinates == board.funnyInfoBean?.position);
    }
}
