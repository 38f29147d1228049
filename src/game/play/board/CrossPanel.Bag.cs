using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Board.Specials;

namespace Versewheel.Play.Board;

// The bag counts landed words down and vanishes at zero. Opened before that, it throws a coin on every empty cell.
public sealed partial class CrossPanel
{
    private const float ShortestThrow = 0.2f;
    private const float ThrowSpread = 0.3f;

    private BoxView? _bagBoxView;
    private BoxBagView? _bagView;

    private BoxView? InitBag(FunnyInfoBean state)
    {
        if (state.count == FunnyInfoBean.Finished)
            SpreadCoins([], 0);
        if (state.count < 0 || GetFunnyBoxView() is not { } cell)
            return null;

        (_bagBoxView, _bagView) = (cell, cell.GetBagView());
        _bagView?.SetText(state.count);
        this.Listen<BagEvent>(OnBagEvent);
        return cell;
    }

    private void StepBag()
    {
        if (_bagView is null || funnyInfoBean is not { } state)
            return;

        _bagView.SetText(--state.count);
        if (state.count > 0)
        {
            UpdateFunnyInfo();
            return;
        }

        _bagBoxView?.BagDisappear();
        EndBag(state, FunnyInfoBean.Vanished);
    }

    private void OnBagEvent(BagEvent bag)
    {
        this.StopListening<BagEvent>(OnBagEvent);

        // The word that opened it may have run it out, or ended the level, while it was opening.
        if (funnyInfoBean is not { } state)
            return;

        SpreadCoins(bag.startTransforms, state.times);
        EndBag(state, FunnyInfoBean.Finished);
    }

    private void EndBag(FunnyInfoBean state, int outcome)
    {
        state.count = outcome;
        UpdateFunnyInfo();
        (funnyInfoBean, _bagBoxView, _bagView) = (null, null, null);
    }

    /// <summary>
    /// The farther a coin has to go, the longer it flies. Without starting points each appears on its cell.
    /// </summary>
    private void SpreadCoins(IReadOnlyList<Node> starts, int times)
    {
        var cells = Cells.Where(cell => cell.IsVacant).ToList();
        cells.ForEach(cell => cell.bagCoinTransform = starts.Count == 0 ? null : starts[cell.rowIndex % starts.Count]);
        float nearest = cells.Select(Throw).DefaultIfEmpty().Min();
        float range = cells.Select(Throw).DefaultIfEmpty().Max() - nearest;
        foreach (var cell in cells)
        {
            float share = range > 0 ? (Throw(cell) - nearest) / range : 0;
            cell.SetFunnyStatus(BoxView.Status.BagCoin, times, ShortestThrow + (share * ThrowSpread));
        }

        static float Throw(BoxView cell) =>
            cell.bagCoinTransform is { } start ? Vector2.Distance(start.Position, cell.Node.Position) : 0;
    }
}
