/*
 * Enters words on a board that may score and compares the points sent with the length of the run
 * of right words.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Play.Board;
using Versewheel.Play.Events;

namespace Versewheel.Tests.Play.Board;

/// <summary>The points that a board which may score sends out.</summary>
public sealed class ScoringTests : StageTest
{
    /// <summary>
    /// Seven right words reach 6 and stay there. The lower-case "cat" is wrong: it earns nothing
    /// and ACT starts again at 1. The verse word TEA earns 6 at once but moves the run on by just
    /// one, so CAT earns 2.
    /// </summary>
    [Theory]
    [InlineData("CAT CAR ACT ART RAT TAR EAT", "1 2 3 4 5 6 6")]
    [InlineData("CAT ARC CAT CAR", "1 1 2")]
    [InlineData("CAT CAR cat ACT", "1 2 1")]
    [InlineData("TEA CAT", "6 2")]
    public void EachWordScoresTheLengthOfItsRunUpToSix(string entered, string expected)
    {
        string[] plain = ["CAT", "CAR", "ACT", "ART", "RAT", "TAR", "EAT"];
        var level = new LevelBean
        {
            Rows = 8,
            Columns = 3,
            AnswerTexts = [.. plain.Select((word, row) => $"0,{row},h,{word}")],
            BibleTexts = ["0,7,h,TEA"],
            extraWords = ["ARC"],
        };
        level.ReBuild();
        Template.Of<CrossPanel>().Instantiate().Init(level, canScore: true);
        List<int> scores = [];
        EventManager.instance.RegistEvent<ScoreEvent>(score => scores.Add(score.Score));

        foreach (string word in entered.Split(' '))
            EventManager.instance.DispatchEvent(LetterPanelEvent.instance.SetWord(word));

        Assert.Equal(expected, string.Join(' ', scores));
    }
}
