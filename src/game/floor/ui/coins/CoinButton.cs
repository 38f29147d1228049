using BaseFramework.UI;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Hooks;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Floor.UI.Coins;

/// <summary>
/// The top bar's coin panel. It flies rewards into the wallet, and stays in and on top while it does.
/// </summary>
public sealed partial class CoinButton : MoveButton
{
    private readonly Queue<FlyInfo> _flyInfos = new();
    private readonly List<CoinCredit> _uncredited = [];
    private JellyButton _jellyButton = null!;
    private DrawOrder _drawOrder = null!;
    private Vector2 _coinFlyPosition;
    private Vector2 _coinOriginalScale;
    private string _sortingLayerName = Const.Canvas.Layer.MOVEVIEWPANEL;
    private int _sortingOrder;
    private bool _wasOut;

    public bool IsFlying => _flyInfos.Count > 0;

    private bool IsLeavingOrOut => moveStatus is EMoveStatus.Out or EMoveStatus.Outting;

    /// <summary>Whether the screen as it stands has a place for the coin panel.</summary>
    public static bool ShouldShow()
    {
        var dialogs = DialogManager.instance;
        bool screenHasPlace = SceneHelper.instance.currentSceneName
                is Const.Scene.GAME or Const.Scene.DAILY_CHALLENGE or Const.Scene.LEVEL or Const.Scene.FIRST_SCENE
            && FloorHooks.PlayScreen.Get() is not { willComplete: true };

        // The day's dialog opens on a completed daily puzzle and pays its coins there.
        bool dialogHasPlace = dialogs.IsDialogShowing(Const.Dialog.DAILY_CHALLENGE)
            || dialogs.IsDialogShowing(Const.Dialog.SHOP);
        return (screenHasPlace || dialogHasPlace) && !dialogs.IsDialogShowing(Const.Dialog.LEVEL_PASS);
    }

    /// <summary>Moves the panel to a layer; during a flight, once the last coin has landed.</summary>
    public void SetSorting(string layer, int order)
    {
        (_sortingLayerName, _sortingOrder) = (layer, order);
        if (!IsFlying)
            (_drawOrder.Layer, _drawOrder.Order) = (layer, order);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _jellyButton = Node.Get<JellyButton>()!;
        _drawOrder = Node.Get<DrawOrder>()!;
        _coinFlyPosition = Node.Find("BgImg/CoinImg")!.Position;
        _coinOriginalScale = Node.Scale;
        this.Listen<CoinCollectEvent>(OnCoinCollect);
    }

    // The giver has already marked these rewards as collected.
    protected override void OnAppQuit()
    {
        foreach (var credit in _uncredited.ToArray())
            Credit(credit);
    }

    private void OnCoinCollect(CoinCollectEvent collect)
    {
        var info = collect.flyInfo;
        var credit = PendingCoins.Deliver(info.reward, info.from, info.promised);
        _uncredited.Add(credit);
        this.Delay(coinFlyTime + (coinIntervalTime * info.count), () => Credit(credit));

        // With no coin to land, the flight would never end.
        if (info.count < 1)
        {
            info.Dispose();
            return;
        }

        if (!IsFlying)
            _wasOut = IsLeavingOrOut;
        _flyInfos.Enqueue(info);
        (_drawOrder.Layer, _drawOrder.Order) = (Const.Canvas.Layer.COIN_FLY, 0);
        hasToken = true;
        if (IsLeavingOrOut)
            PlayIn(0, null, Ease.OutQuad);

        hasToken = false;
        _jellyButton.Enabled = false;
        Fly(info);
    }

    private void Credit(CoinCredit credit)
    {
        _uncredited.Remove(credit);
        credit.Credit();
    }

    private void Fly(FlyInfo info)
    {
        var group = PoolHelper.Create(coinFlyGroupMold);
        group.Node.SetParent(Node.Parent!.Parent).Active = true;
        int count = info.count;
        var finishAction = info.finishAction;
        for (int i = 0; i < count; i++)
        {
            var source = info.rectTransforms.ElementAtOrDefault(Math.Min(i, info.rectTransforms.Length - 1));
            group.Play(
                PathFrom(source.Exists() ? source.Position : Vector2.Zero),
                _coinOriginalScale,
                coinFlyTime,
                delay: coinIntervalTime * i,
                fadeTime: coinIntervalTime,
                moveDelay: coinIntervalTime * Math.Min(maxWaitCount, count - i),
                showImmediately: false,
                playSound: i == 0 || i % 2 == 1,
                finish: i == count - 1 ? Land : null);
        }

        void Land()
        {
            group.Dispose();
            EndFlight();
            finishAction?.Invoke();
        }
    }

    private Vector2[] PathFrom(Vector2 source)
    {
        var scatter = new Vector2(Rng.Range(_startPosOff.X, _startPosOff.Y), Rng.Range(_startPosOff.X, _startPosOff.Y));
        var start = Screen.FromWorld(source) + (Screen.Size * scatter);
        var control = start + new Vector2(Rng.Range(_controlOff.X, 0), Rng.Range(_controlOff.Y, ControlRise));
        return LineUtil.GetBeizerList(Screen.ToWorld(start), Screen.ToWorld(control), _coinFlyPosition, PathSegments);
    }

    private void EndFlight()
    {
        _flyInfos.Dequeue().Dispose();
        if (IsFlying)
            return;

        hasToken = true;
        _jellyButton.Enabled = true;
        SetSorting(_sortingLayerName, _sortingOrder);

        // Brought in only for the flight: where the rest of the bar is still away, so is the panel.
        if (!ShouldShow() || (_wasOut && TopPanelManager.instance.topPanel.isSlidOut))
            PlayOut(0, null);
    }
}
