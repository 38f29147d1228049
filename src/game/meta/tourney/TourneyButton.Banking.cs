/*
 * Animates points arriving at the tourney button: FlyOlive sends olives from a given node to the
 * button's image, and PlayTourneyAni makes that image pulse. Both act only while the tourney is in
 * its Starting status; otherwise they call finisAction at once, so a caller waiting on it still
 * goes on.
 */
using Versewheel.Floor.UI.Widgets;
using static Versewheel.Meta.Tourney.TourneyInfo;

namespace Versewheel.Meta.Tourney;

// How it receives a level's points.
public sealed partial class TourneyButton
{
    private const float PointsPerOlive = 5;
    private const float OliveInterval = 0.07f;
    private const float OliveSeconds = 0.87f;

    /// <summary>
    /// Scale steps played in order, 0.65 s in all. The last returns to (1, 1), so the image ends at
    /// normal size.
    /// </summary>
    private static readonly (float X, float Y, float Seconds)[] Pulse =
    [
        (1.09f, 1.09f, 0.07f), (1, 1, 0.07f), (1.09f, 1.09f, 0.07f), (1, 1, 0.07f),
        (1.09f, 1.09f, 0.07f), (0.96f, 1.17f, 0.07f), (1.05f, 0.93f, 0.1f), (1, 1, 0.13f),
    ];

    public void FlyOlive(int score, bool canScore, float del, Node startTransform, Action? finisAction)
    {
        if (!canScore || Info.Status != TourneyStatus.Starting || score <= 0)
        {
            finisAction?.Invoke();
            return;
        }

        var flight = Tween.Sequence(this).Delayed(del).OnComplete(finisAction);
        // A score of 15 sends 3 olives, launched at 0, 0.07 and 0.14 s. A score of 1 rounds to 0
        // and still sends one.
        int count = Math.Max(1, (int)MathF.Round(score / PointsPerOlive));
        for (int i = 0; i < count; i++)
            flight.CallAt(i * OliveInterval, Launch);
        // Holds the sequence open until the last olive has landed; without it finisAction would
        // run at the last launch.
        flight.Wait(OliveSeconds);

        void Launch()
        {
            var olive = OliveView.Instance(_oliveTemplate, Node);
            olive.position = startTransform.GetCenterPosition();
            olive.Collect(tourneyImage.Node.GetCenterPosition(), OliveSeconds, 0, null);
        }
    }

    /// <summary>The pulse as the olives land. Taps are ignored until it ends.</summary>
    public void PlayTourneyAni(float del, Action? finisAction)
    {
        // Finish sets this back on both paths, including the early return.
        canClick_ = false;
        if (Info.Status != TourneyStatus.Starting)
        {
            Finish();
            return;
        }

        var pulse = Tween.Sequence(this).Delayed(del).OnComplete(Finish);
        foreach (var (x, y, seconds) in Pulse)
            pulse.Append(tourneyImage.Node.TweenScale(new Vector2(x, y), seconds));

        void Finish()
        {
            canClick_ = true;
            finisAction?.Invoke();
        }
    }
}
