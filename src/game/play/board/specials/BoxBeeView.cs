/*
 * Runs the daily bee from appearing to leaving. Collect holds input, tells the daily goal, then
 * either flies the bee along a curve or lets it leave on the spot. Both ways end in Disappear,
 * whose animation makes RiggedPiece call OnCollected and then release input.
 */
using Versewheel.Play.Events;
using Versewheel.Play.Shared;

namespace Versewheel.Play.Board.Specials;

/// <summary>
/// The daily bee. It flies to the star bar when its letter completes a word, and otherwise just leaves.
/// </summary>
public sealed partial class BoxBeeView() : RiggedPiece<BoxBeeView>("bee")
{
    private const float FlightTime = 1;
    private const int PathPoints = 20;

    private bool _wordAnswer;

    public override void OnReset() => eff1.Active = eff2.Active = eff3.Active = false;

    public void Show(int times)
    {
        eff1.Active = true;
        PlayAppear();
    }

    public void Collect(bool wordAnswer)
    {
        BeginCollect();
        _wordAnswer = wordAnswer;
        var daily = IPlayController.Live as IBeeGoal;
        daily?.CatchBee(wordAnswer);
        if (wordAnswer && daily is not null)
            Fly(daily.GetBeeEndPosition());
        else
            Disappear();
    }

    protected override void OnAppeared() => eff1.Active = false;

    protected override void OnCollected()
    {
        // OnReset leaves _wordAnswer alone, so the event can still read it after Dispose.
        Dispose();
        EventManager.instance.DispatchEvent(BeeCollectEvent.instance.Set(_wordAnswer));
    }

    private void Fly(Vector2 target)
    {
        // The path bows towards the middle of the screen.
        var middle = (Node.Position + target) / 2;
        // The sign pushes against the side the middle lies on: a middle X of 1 with a roll of 3
        // gives -2, and one of -1 gives 2.
        var control = middle with { X = middle.X + (Rng.Range(1.5f, 3.5f) * (middle.X > 0 ? -1 : 1)) };
        var path = LineUtil.GetBeizerList(Node.Position, control, target, PathPoints);
        eff2.Active = true;
        Restart().Append(Node.TweenPath(path, FlightTime).Eased(Ease.OutCubic)).OnComplete(Disappear);
    }

    private void Disappear()
    {
        (eff2.Active, eff3.Active) = (false, true);
        PlayCollect();
    }
}
