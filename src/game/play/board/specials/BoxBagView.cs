using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Play.Board.Specials;

/// <summary>The coin bag with its count. It opens when its cell is filled in time.</summary>
public sealed partial class BoxBagView() : RiggedPiece<BoxBagView>("bag")
{
    private const float ShowDelay = 0.5f;
    private const float LingerTime = 0.2f;

    private readonly Countdown _countdown = new(Const.Analytics.DataAnalyze.ACT_LEVEL_COINBAG);

    public override void OnReset() => _countdown.Reset();

    public void Show()
    {
        Player.Node.Active = false;
        Restart().Wait(ShowDelay).OnComplete(() =>
        {
            Player.Node.Active = true;
            PlayAppear();
        });
    }

    public void SetText(int count) => _countdown.Show(count);

    public void Collect()
    {
        // It may be opened before it has appeared, and a hidden rig would never finish.
        this.KillTweens();
        Player.Node.Active = true;
        BeginCollect();
        PlayCollect();
        _countdown.ReportCaught();
    }

    protected override void OnCollected()
    {
        Restart().Append(Node.TweenAlpha(0, LingerTime)).OnComplete(Dispose);
        EventManager.instance.DispatchEvent(new BagEvent(coins));
    }
}
