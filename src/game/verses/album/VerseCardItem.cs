/*
 * Fills one album card and answers taps on the card, its heart and its share button.
 * SetEnvelopeBeanAndIndex gives it a card, and again another one when its row is reused; the tap
 * handlers rely on that having happened. RefreshInfo then reads the counts again after a like, a
 * share or a CardInfoRefreshEvent.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Album;

/// <summary>A card of the album, with its likes and shares, and a mark if it was earned in this launch.</summary>
public sealed partial class VerseCardItem : MoveView
{
    private Image cardImage = null!;
    private Node statusImage = null!;
    private LikeHeart likeImage = null!;
    private Label likeText = null!;
    private Label shareText = null!;
    private EnvelopeBean? _envelopeBean;
    private int _index;

    /// <summary>With <paramref name="needItemAni"/> it is not seen until it slides in.</summary>
    public void SetEnvelopeBeanAndIndex(EnvelopeBean envelopeBean, int index, bool needItemAni)
    {
        (_envelopeBean, _index, Node.Alpha) = (envelopeBean, index, needItemAni ? 0 : 1);
        cardImage.Sprite = CardManager.instance.GetSprite(envelopeBean);
        RefreshInfo();
    }

    public void SlideIn(float seconds, Action finish)
    {
        // The alpha is raised only after the card is stopped at its out end, so that it does not
        // show in its place before the slide.
        Stop(atIn: false);
        Node.Alpha = 1;
        PlayIn(seconds, finish);
    }

    public void RefreshInfo()
    {
        // A card may hear the refresh event with no envelope set, such as the second one in the
        // last row when the number of cards is odd.
        if (_envelopeBean is null)
            return;

        var (like, share) = CardInfoHelper.instance.GetCardInfo(_envelopeBean.cardName);
        (likeText.Text, shareText.Text) = ($"{like}", $"{share}");
        // An id above the stored index earns the mark; an equal one does not.
        statusImage.Active = _envelopeBean.id > PlayerDataManager.envelopeInfo.newEnvelopeIndex;
        likeImage.Show(_envelopeBean.cardName);
    }

    public void OnLikeClick()
    {
        likeImage.Toggle(_envelopeBean!.cardName);
        AnalyticsEvent("click_like");
        // Toggle redraws the heart alone, so the number beside it is written here.
        RefreshInfo();
    }

    public void OnShareClick()
    {
        AnalyticsEvent("click_share");
        CardSharing.Share(cardImage.Node, _envelopeBean!.cardName, RefreshInfo);
    }

    public void OnItemClick()
    {
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SLIDE_CARD);
        AnalyticsEvent("click_bible_card");
        if (statusImage.Active)
            PlayerDataManager.envelopeInfo.ResetEnvelopeIndex();

        // Copied to a local, so that the dialog opens at the tapped card even if this item is
        // given another before the callback runs.
        int index = _index;
        DialogManager.instance.Open<CardDetailDialog>(Const.Dialog.CARD_DETAIL, dialog => dialog.Init(index));
    }

    protected override void OnCreated() => this.Listen<CardInfoHelper.CardInfoRefreshEvent>(OnRefresh);

    private void OnRefresh(CardInfoHelper.CardInfoRefreshEvent refresh) => RefreshInfo();

    private void AnalyticsEvent(string action) =>
        AnalyticsUtil.LogEvent("scr_profile", action, _envelopeBean!.cardName);
}
