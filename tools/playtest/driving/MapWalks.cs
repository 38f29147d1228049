using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Scenes.Map;

namespace Versewheel.Playtest.Driving;

/// <summary>Ways to and about the level map.</summary>
public static class MapWalks
{
    extension(GameDriver game)
    {
        /// <summary>The name of the selected item's button, such as "Level5", "Envelope2" or "PortalOn".</summary>
        public string? SelectedItem =>
            LevelController.GetInstance()?.levelListPanel.selectedItemView?.contentTransform?.Name;

        /// <summary>
        /// Makes a level the frontier and leaves the home screen for the map, where no daily panel or free gift will
        /// open.
        /// </summary>
        /// <param name="number">As players count, from 1.</param>
        /// <param name="arrange">Changes the save before the map is entered.</param>
        public GameDriver HeadForMap(int number, Action? arrange = null)
        {
            Prepare(game, number, arrange);
            game.Tap("Play");
            return game;
        }

        /// <summary>
        /// The same, but enters the map of the current theme behind its own background, as the play screen does after
        /// a level, so that <paramref name="arrange"/> can choose a theme other than the frontier's.
        /// </summary>
        public GameDriver ReturnToMap(int number, Action arrange)
        {
            Prepare(game, number, arrange);
            Shortcuts.ShowBackground(game);
            SceneHelper.instance.LoadScene(Const.Scene.LEVEL, 0.5f);
            return game;
        }

        /// <summary>The same, and waits until the map takes input.</summary>
        public GameDriver OpenMap(int number, Action? arrange = null) => game.HeadForMap(number, arrange).WaitForMap();

        /// <summary>Waits until a map other than the present one takes input.</summary>
        public GameDriver WaitForMap()
        {
            var before = LevelController.GetInstance();
            game.WaitUntil(
                () => LevelController.GetInstance() is { } now && now != before && game.IsInputOn, what: "the map");
            return game;
        }

        /// <summary>Turns the mouse wheel until the list rests on an item.</summary>
        /// <param name="item">Its button's name.</param>
        /// <param name="step">1 to go forwards, -1 to go back.</param>
        public GameDriver WheelTo(string item, int step)
        {
            game.WaitUntil(() =>
            {
                if (game.SelectedItem == item)
                    return true;

                game.Scroll(Screen.Size / 2, -step);
                game.Wait(0.7);
                return false;
            }, what: item);
            return game;
        }
    }

    private static void Prepare(GameDriver game, int number, Action? arrange)
    {
        game.MoveFrontierTo(number);
        game.SkipTutorials();
        PlayerDataManager.signInInfo.Sign();
        var seen = PlayerDataManager.guideInfo;
        seen.showDailyQuestGuide = seen.ShowTourneyStartGuide = seen.showFreeGift = true;
        arrange?.Invoke();
    }
}
