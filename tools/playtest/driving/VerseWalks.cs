using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Verses;
using Versewheel.Verses.Text;

namespace Versewheel.Playtest.Driving;

/// <summary>Ways to a verse puzzle, and through the manual one.</summary>
public static class VerseWalks
{
    extension(GameDriver game)
    {
        /// <summary>The blanks that still show, in the order of the verse.</summary>
        public List<VersePuzzlePlaceHolder> Blanks =>
            [.. game.Stage.Roots.SelectMany(root => root.All<VersePuzzlePlaceHolder>())];

        /// <summary>
        /// Leaves the save as passing a level's envelope would: its puzzle pending, and the frontier behind it.
        /// </summary>
        /// <param name="number">Any level of the envelope, as players count.</param>
        public EnvelopeBean LeavePuzzlePending(int number)
        {
            var frontier = game.MoveFrontierTo(number);
            var envelope = LevelManager.instance.GetEnvelope(frontier)!;
            var last = game.MoveFrontierTo(envelope.Levels[^1].id + 1);
            LevelManager.instance.LevelPass(last);
            PlayerDataManager.bibleInfo.SetUncompletedWords(envelope.GetAllBibleWords());
            PlayerDataManager.bibleInfo.uncompletedLevel = (last.themeId, last.envelopeId, last.idInEnvelope);
            return envelope;
        }

        /// <summary>Opens a verse dialog over whatever is showing.</summary>
        public GameDriver OpenVerse(string name)
        {
            DialogManager.instance.Open<VerseBaseDialog>(name, dialog => dialog.InitView());
            game.WaitForDialog(name);
            return game;
        }

        /// <summary>The screen point of a word's tile.</summary>
        public Vector2 TileOf(string word) => Screen.FromWorld(game.Stage.Roots
            .SelectMany(root => root.All<Verses.Words.BibleWordDragItemView>())
            .First(tile => tile.word.Equals(word, StringComparison.OrdinalIgnoreCase)).Node.Position);

        public void DragToBlank(VersePuzzlePlaceHolder blank) =>
            game.Drag(game.TileOf(blank.text), Screen.FromWorld(blank.Node.Position));
    }
}
