namespace Versewheel.Play.Events;

/// <summary>Tourney points were earned. A negative score means that the level's points have been banked.</summary>
public sealed class ScoreEvent : Singleton<ScoreEvent>
{
    public int Score { get; set; }

    public ScoreEvent Set(int score)
    {
        Score = score;
        return this;
    }
}
