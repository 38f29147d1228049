using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Playtest.Driving;

/// <summary>Ways to the lucky wheel.</summary>
public static class WheelWalks
{
    extension(GameDriver game)
    {
        /// <summary>
        /// Three of the level's letters that spell nothing it knows, so that the board answers "wrong".
        /// </summary>
        public string WrongWord(LevelBean level)
        {
            string letters = level.Letters;
            var known = level.allCrossWordBeans.Select(word => word.word).Concat(level.extraWords).ToHashSet();
            var words = from a in Enumerable.Range(0, letters.Length)
                        from b in Enumerable.Range(0, letters.Length)
                        from c in Enumerable.Range(0, letters.Length)
                        where a != b && b != c && a != c
                        select $"{letters[a]}{letters[b]}{letters[c]}";
            return words.FirstOrDefault(word => !known.Contains(word))
                ?? throw new PlaytestException("Every word of three letters is known.");
        }

        /// <summary>Drags wrong words until the wheel's button has slid in.</summary>
        public GameDriver CallTheWheel(LevelBean level)
        {
            string wrong = game.WrongWord(level);
            for (int i = 0; i < Const.Value.SPIN_ERROR_COUNT; i++)
                game.Word(wrong);
            game.WaitUntil(() => game.Find("Spin") is not null, what: "the lucky wheel's button");
            return game;
        }
    }
}
