/*
 * Puts house ads on screen and takes them off again, moving each placement between Ready, Showing
 * and Empty. A full-screen card is modal and reports back through its events; its close empties
 * the placement and starts the next load. A banner is not modal, and hiding it returns its
 * placement to Ready without a load.
 */
using Versewheel.Desktop.Ads.Cards;

namespace Versewheel.Desktop.Ads;

internal sealed partial class HouseAdService
{
    /// <summary>Every accepted show ends with its close, and the placement loads again.</summary>
    private void Show(string id)
    {
        if (_placements.GetValueOrDefault(id)
            is not { State: HousePlacement.Phase.Ready, Kind: not HousePlacement.Banner } placement)
        {
            Tell(id, listener => listener.onError(Platform, HouseAdError.InvalidAd));
            return;
        }

        // A reward card shows a tip and counts down; other kinds pass 0 seconds, so they have no
        // countdown and never raise Completed.
        bool isReward = placement.Kind == HousePlacement.Reward;
        var card = HouseCard.Spawn(
            isReward ? _content.NextTip() : _content.NextVerse(), isReward ? HouseCard.RewardSeconds : 0);
        // SetPaused reaches only cards that already exist, so one spawned while paused takes the
        // state here.
        card.IsPaused = _isPaused;
        card.Clicked += () => Tell(id, listener => listener.onADClick(Platform));
        card.Completed += () => Tell(id, listener => listener.onRewardedVideoCompleted(Platform));
        card.Closed += () => Closed(placement);
        (placement.State, placement.Card) = (HousePlacement.Phase.Showing, card.Node);
        Input.Modal = card.Node;
        Tell(id, listener => listener.onADShow(Platform));
    }

    private void Closed(HousePlacement placement)
    {
        // Compared before Card is cleared, so that a modal node set by something else since then
        // is left alone.
        if (Input.Modal == placement.Card)
            Input.Modal = null;
        (placement.State, placement.Card) = (HousePlacement.Phase.Empty, null);
        Tell(placement.Id, listener => listener.onADClose(Platform));
        // If the listener already asked for a load in onADClose, the placement is Loading and this
        // call does nothing.
        Load(placement.Id);
    }

    private void ShowBanner(string id, int position, int offset)
    {
        if (_placements.GetValueOrDefault(id) is not { Kind: HousePlacement.Banner, IsValid: true } placement)
        {
            Tell(id, listener => listener.onError(Platform, HouseAdError.InvalidAd));
            return;
        }

        // A showing banner still counts as valid, so a repeated show gets here and must not spawn
        // a second strip.
        if (placement.Card.Exists())
            return;

        var banner = HouseBanner.Spawn(_content.NextBannerLine(), atTop: position == 1, offset);
        banner.Clicked += () => Tell(id, listener => listener.onADClick(Platform));
        (placement.State, placement.Card) = (HousePlacement.Phase.Showing, banner.Node);
        Tell(id, listener => listener.onADShow(Platform));
    }

    private void HideBanner(string id)
    {
        if (_placements.GetValueOrDefault(id)
            is not { Kind: HousePlacement.Banner, State: HousePlacement.Phase.Showing } placement)
            return;

        placement.Card?.Destroy();
        (placement.State, placement.Card) = (HousePlacement.Phase.Ready, null);
    }

    private void SetPaused(bool paused)
    {
        _isPaused = paused;
        foreach (var placement in _placements.Values)
            placement.Card?.Get<HouseCard>()?.IsPaused = paused;
    }

    /// <summary>Forgets every ad; a card on screen closes as its player would close it.</summary>
    private void Reset()
    {
        foreach (var placement in _placements.Values.ToList())
        {
            if (placement.Card?.Get<HouseCard>() is { } card)
                card.Close();
            // Closing a card has already run Closed, which cleared Card and began a load, so this
            // destroys banners only. Setting Empty below makes that load's timer come to nothing
            // in Loaded.
            placement.Card?.Destroy();
            (placement.State, placement.Card) = (HousePlacement.Phase.Empty, null);
        }
    }
}
