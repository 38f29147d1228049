/*
 * Photographs the verse puzzles and the cards they lead to. Reward plays the whole path, from the
 * last level of an envelope through the pass screen to the puzzle that fills itself in, while the
 * other scenarios put the records in the needed state and open their screen from there. Records
 * are written before the screen that reads them is opened, and animated screens are caught either
 * by settle times or by waiting for a sound or a dialog.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Meta.Goals;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Manual;

namespace Versewheel.Playtest.Gallery;

/// <summary>The verse puzzles, the preview, the card over the map, and the album.</summary>
public sealed class VersesChapter : IGalleryChapter
{
    public void Shoot(Camera camera)
    {
        Reward(camera);
        LongestVerse(camera);
        Manual(camera);
        OnTheMap(camera);
        Album(camera);
    }

    private static void Reward(Camera camera)
    {
        var game = camera.NewGame();
        var frontier = game.MoveFrontierTo(18);
        var envelope = LevelManager.instance.GetEnvelope(frontier)!;
        CardManager.instance.LoadByTheme(envelope.themeId, null);
        // Records all the envelope's words but the last, so the verse is nearly complete when its
        // final level is played.
        envelope.GetAllBibleWords().SkipLast(1).ToList().ForEach(PlayerDataManager.bibleInfo.AddWord);
        // Level ids count from zero and PlayLevel takes a number counted from one, hence the added
        // one.
        game.PlayLevel(envelope.Levels[^1].id + 1).Tap("Bible");
        camera.Shot(Const.Dialog.BIBLE);
        game.Tap("Flip");
        camera.Shot(Const.Dialog.BIBLE + "-card", settleSeconds: 1.2);
        game.Tap("Close");

        game.Solve();
        game.WaitUntil(() => game.Find("Next") is not null);
        game.Tap("Flip");
        camera.Shot(Const.Dialog.LEVEL_PASS + "-words", settleSeconds: 1.2);
        game.Tap("Next");
        game.WaitForDialog(Const.Dialog.VERSE_PUZZLE);
        camera.Shot(Const.Dialog.VERSE_PUZZLE + "-filling", settleSeconds: 2.35);
        // The success sound marks the end of the filling, a firmer starting point than a fixed
        // wait. The shots after it fall at about 0.72, 1.37 and 4.37 seconds from there.
        game.WaitUntil(() => game.Sounds.Contains(Const.AssetBundle.Name.SOUND_FILL_SUCCESS));
        camera.Shot(Const.Dialog.VERSE_PUZZLE + "-turning", settleSeconds: 0.72);
        camera.Shot(Const.Dialog.VERSE_PUZZLE + "-stamping", settleSeconds: 0.65);
        camera.Shot(Const.Dialog.VERSE_PUZZLE, settleSeconds: 3);
        game.Tap("Next");
        camera.Shot(Const.Dialog.VERSE_PUZZLE + "-next", settleSeconds: 2.9);
    }

    private static void LongestVerse(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        // Searches every theme's envelopes for the longest verse, the hardest one to fit on the
        // screen.
        var longest = LevelManager.instance.GetThemes()!
            .SelectMany(theme => theme.Envelopes)
            .MaxBy(envelope => envelope.Verse.Length)!;
        game.LeavePuzzlePending(longest.Levels[0].id + 1);
        game.OpenVerse(Const.Dialog.VERSE_PUZZLE);
        camera.Shot(Const.Dialog.VERSE_PUZZLE + "-long", settleSeconds: 0.8);
        var quest = DailyTaskManager.instance.currentTaskInfo.levelDatas[0]!;
        // Dispatching the update by hand brings up the quest notice over the puzzle without
        // playing for it.
        EventManager.instance.DispatchEvent(DailyTaskUpdateEvent.instance.Set(quest.mainType, quest.subType, 1));
        camera.Shot(Const.Dialog.VERSE_PUZZLE + "-notice", settleSeconds: 0.6);
    }

    private static void Manual(Camera camera)
    {
        var game = camera.NewGame();
        game.LeavePuzzlePending(5);
        // The guide is marked as not seen before the puzzle opens, since the opening is what
        // brings it up.
        PlayerDataManager.guideInfo.showVersePuzzleGuide = false;
        game.OpenVerse(VersePuzzleDialog2.Name).WaitForDialog(Const.Dialog.VERSE_PUZZLE_GUIDE);
        camera.Shot(Const.Dialog.VERSE_PUZZLE_GUIDE, settleSeconds: 2.3);
        // Filling the first blank by hand moves past the guide, so the next shot shows the puzzle
        // itself.
        game.DragToBlank(game.Blanks[0]);
        camera.Shot(VersePuzzleDialog2.Name, settleSeconds: 2.3);
    }

    private static void OnTheMap(Camera camera)
    {
        var game = camera.NewGame().OpenMap(68).WheelTo("Envelope10", -1);
        game.Tap("Envelope10");
        camera.Shot("Level-card", settleSeconds: 2.5);

        game = camera.NewGame().HeadForMap(1, () =>
        {
            var seen = PlayerDataManager.guideInfo;
            (PlayerDataManager.levelInfo.unlockEnvelopeId, seen.showLevelCardGuideCount) = (-1, 0);
            // Both guides are marked unseen. The card guide comes first, and opening the card from
            // it leads on to the level's card guide.
            seen.showLevelDoveGuide = seen.showCardGuide = false;
        });
        game.WaitForDialog(Const.Dialog.CARD_GUIDE);
        camera.Shot(Const.Dialog.CARD_GUIDE, settleSeconds: 2);
        game.Tap("Open");
        game.WaitForDialog(Const.Dialog.LEVEL_CARD_GUIDE);
        camera.Shot(Const.Dialog.LEVEL_CARD_GUIDE, settleSeconds: 1.5);

        // A returning player of another group, with the map opened at level 2, shows the first
        // envelope's card.
        game = camera.NewGame().Returning(group: 300).LaunchToHome().OpenMap(2).WheelTo("Envelope1", -1);
        game.Tap("Envelope1");
        camera.Shot("Level-first-card", settleSeconds: 2);
    }

    private static void Album(Camera camera)
    {
        var game = camera.NewGame();
        game.MoveFrontierTo(68);
        // The new envelope and today's stamp are recorded before the profile opens, so the album
        // shows both.
        PlayerDataManager.envelopeInfo.newEnvelopeIndex = 7;
        CardStamp.SaveToday("9");
        game.OpenProfile();
        game.Tap("CardsTab");
        game.Wait(2.5);
        game.Tap("Like");
        camera.Shot("Profile-cards");
        game.Tap("Card");
        camera.Shot(Const.Dialog.CARD_DETAIL);
    }
}
