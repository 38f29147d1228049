using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Coins;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Daily;

// A card that fills: its coins, its picture, and its flight into the collection.
public sealed partial class DCCardItem
{
    public const string RewardSource = "reward_dailypuzzle_card";

    /// <summary>Pays the card's coins and shows its picture, then sends a copy of it to the collection.</summary>
    public void PlayCardAni(Action? finishAction)
    {
        if (_dcCardBean is not { } card)
            return;

        var window = cardImage.Node.Parent!;
        (window.Active, rewardPaid) = (true, true);
        CoinFlights.Fly(card.reward, RewardSource, coinRectTransform);
        (window.Scale, cardImage.Alpha) = (new Vector2(1.1f), 0);
        Tween.Sequence(window)
            .Append(window.TweenScale(0.95f, 0.17f))
            .Join(cardImage.TweenAlpha(1, 0.17f))
            .Append(window.TweenScale(1, 0.13f))
            .OnComplete(() => PlayCollectCardAni(finishAction));
    }

    public void PlayCollectCardAni(Action? finishAction)
    {
        var copy = cardImage2.Node.Parent!;
        (copy.Active, effPanel.Active) = (true, true);
        (copy.LocalPosition, copy.Scale) = (Vector2.Zero, Vector2.One);
        ResourcesManager.instance.Load<Template>(Const.Resources.EFF_DAILY_PUZZLE_CARD)?.Instantiate(effPanel);
        var target = _cardEntryTransform?.GetCenterPosition() ?? copy.Position;
        Tween.Sequence(copy)
            .Wait(0.2f)
            .Append(copy.TweenPosition(target, 0.75f))
            .Join(copy.TweenScale(0.2f, 0.75f))
            .OnComplete(() =>
            {
                (copy.Active, effPanel.Active) = (false, false);
                finishAction?.Invoke();
            });
    }

    /// <summary>Announces a card that has just been filled, for the collection and its button.</summary>
    public static void Collect(DCCardBean card)
    {
        DCInfo.instance.AddCollectMonth(card.month);
        EventManager.instance.DispatchEvent(new CardCollectEvent());
    }
}
