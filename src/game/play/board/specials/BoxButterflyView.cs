using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board.Specials;

/// <summary>The butterfly, which pays when its cell is filled: more for each one caught in a level.</summary>
public sealed partial class BoxButterflyView() : RiggedPiece<BoxButterflyView>("butterfly")
{
    private int _times;
    private int _promised;

    // More for each one caught in the level, up to the last in the table.
    private int Reward => Const.Value.BUTTERFLY_REWARD[Math.Clamp(_times, 1, Const.Value.BUTTERFLY_REWARD.Length) - 1];

    public override void OnReset() => (eff1.Active, eff2.Active, _promised) = (false, false, 0);

    public void Show(int times)
    {
        _times = times;
        eff1.Active = true;
        PlayAppear();
    }

    /// <summary>
    /// Makes its coins pending, once: the letter of its cell is saved, and a restore would move it on unpaid.
    /// </summary>
    public void Promise()
    {
        if (_promised == 0)
            PendingCoins.Promise(_promised = Reward);
    }

    public void Collect()
    {
        BeginCollect();
        PlayCollect();
        SpecialCellLog.Report(Const.Analytics.DataAnalyze.ACT_LEVEL_BUTTERFLY, 1);
    }

    protected override void OnAppeared() => (eff1.Active, eff2.Active) = (false, true);

    protected override void OnCollected()
    {
        CellCoins.Pay(
            _promised > 0 ? _promised : Reward, Const.Analytics.Gems.KEY_REWARD_LEVEL_BUTTERFLY, Node, _promised > 0);
        EventManager.instance.DispatchEvent(ButterflyEvent.instance);
        Dispose();
    }
}
