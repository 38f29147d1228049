/*
 * Takes one game through the rating prompt, the dictionary and a survey with its reward. The steps
 * form a single chain: the words solved after the rating prompt give the dictionary its entries,
 * and the survey is tapped once the dictionary is closed.
 */
using ABTest;
using Versewheel.Floor.Data.Constants;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>Rate-us, the dictionary and a survey.</summary>
public sealed class ServicesChapter : IGalleryChapter
{
    private const string Survey = """
        {"configVersion": 2, "data": {"surveyConfig": {
            "isOpen": true, "surveyRewardGems": 100, "surveyUrl": "https://localhost/",
            "surveyNote1": "Would you answer a few questions about the game?",
            "surveyNote2": "It takes two minutes, and earns you 100 coins.",
            "rewardNote": "Your answers are a great help. These coins are yours."}}}
        """;

    public void Shoot(Camera camera)
    {
        var game = camera.NewGame().Returning().LaunchToHome();
        // Saved between two launches, so that the second one starts with the survey switched on.
        ConfigHelper.SaveConfigToCache(Survey);
        game.LaunchToHome().SkipTutorials().MoveFrontierTo(50);
        game.EnterLevel().WaitForDialog(Const.Dialog.RATE_US);
        camera.Shot(Const.Dialog.RATE_US);

        foreach (string word in game.OpenWords.Take(3))
            game.CloseGreetings().Word(word);
        game.CloseGreetings().Tap("Dictionary");
        game.Tap("Previous");
        camera.Shot(Const.Dialog.DICTIONARY);
        game.Tap("Close");

        game.Tap("Survey");
        camera.Shot(Const.Dialog.SURVEY);
        game.Tap("Sure");
        // Time away from the game stands in for answering the survey; the reward is shown on the
        // return.
        game.StepAway(TimeSpan.FromMinutes(2));
        camera.Shot(Const.Dialog.SURVEY + "-reward");
    }
}
