using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board;

/// <summary>
/// Gives each word its verdict. Only the frontier level knows verse and bonus words, or collects extra ones.
/// </summary>
public readonly struct WordJudge(LevelBean? level, bool isLatest)
{
    public EAnswerType OnGrid(CrossWord placed)
    {
        if (isLatest && level?.IsBibleWord(placed.word) == true)
            return placed.isAnswered ? EAnswerType.InvalidBible : EAnswerType.Bible;
        if (isLatest && level?.IsBonusWord(placed.word) == true)
            return placed.isAnswered ? EAnswerType.InvalidBonus : EAnswerType.Bonus;
        return placed.isAnswered ? EAnswerType.InvalidAnswer : EAnswerType.Answer;
    }

    public EAnswerType OffGrid(string word)
    {
        if (level?.IsExtra(word) != true)
            return EAnswerType.Error;
        if (!isLatest)
            return EAnswerType.ExtraClose;
        return PlayerDataManager.extraInfo.IsWordExist(word) ? EAnswerType.InvalidExtra : EAnswerType.Extra;
    }
}
