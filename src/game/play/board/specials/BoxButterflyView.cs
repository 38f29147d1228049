using Versewheel.Play.Events;

namespace Versewheel.Play.Board.Specials;

/// <summary>The butterfly, which pays when its cell is filled: more for each one caught in a level.</summary>
public sealed partial class BoxButterflyView() : RiggedPiece<BoxButterflyView>("butterfly")
{
    private int _times;

    public override void OnReset() => eff1.Active = eff2.Active = false;

    public void Show(int times)
    {
        _times = times;
        eff1.Active = true;
        PlayAppear();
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
        int[] rewards = Const.Value.BUTTERFLY_REWARD;
        int reward = rewards[Math.Clamp(_times, 1, rewards.Length) - 1];
        CellCoins.Pay(reward, Const.Analytics.Gems.KEY_REWARD_LEVEL_BUTTERFLY, Node);
        EventManager.instance.DispatchEvent(ButterflyEvent.instance);
        Dispose();
    }
}
