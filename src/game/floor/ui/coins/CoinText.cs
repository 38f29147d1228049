/*
 * Prints the wallet's balance and counts towards it when it changes. OnCreated prints at once;
 * Update then compares the wallet with _shownBalance, and a difference starts a one-second tween
 * that prints through CheckValue.
 */
using System.Globalization;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;

namespace Versewheel.Floor.UI.Coins;

/// <summary>The number on the coin panel, which counts its way to the wallet's balance.</summary>
public sealed class CoinText : Component
{
    private const float CountTime = 1;

    private readonly int _maxShowLimit = Const.Value.COIN_TEXT_LIMIT;
    private string _maxShowName = "";
    private Label _text = null!;
    private int _shownBalance;

    public void CheckValue(int value) =>
        _text.Text = value > _maxShowLimit ? _maxShowName : value.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        _text = Node.Get<Label>()!;
        _maxShowName = Localization.Text(Const.TextKey.SCR_COMMON_COIN_MAX);
        _shownBalance = PlayerDataManager.coinInfo.coin;
        CheckValue(_shownBalance);
    }

    protected override void Update()
    {
        if (_shownBalance != PlayerDataManager.coinInfo.coin)
            CountTo(PlayerDataManager.coinInfo.coin);
    }

    private void CountTo(int balance)
    {
        // The count starts from what the label reads. The maximum's name is no number, so it falls
        // back to limit + 1, the lowest value still shown by name.
        int from = _text.Text.ToInt(_maxShowLimit + 1);
        // Holds the target, not the number on screen; set now, or the next Update would start
        // another count.
        _shownBalance = balance;
        Tween.Value(this, 0, 1, CountTime, t => CheckValue((int)Math.Round(double.Lerp(from, balance, t))))
            .Eased(Ease.OutCubic);
    }
}
