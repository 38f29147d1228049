/*
 * Shows up to four cards of a month and animates newly earned stars into them. Init binds the
 * slots to the month's beans and must run before CollectStarAnim. Each call to CollectStarAnim
 * serves one card and reports the stars it took, so leftover stars need another call with a later
 * startIndex. Landing stars change the beans themselves, which is how the next call finds the next
 * unfilled card.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Verses.Daily;

/// <summary>The month's cards in the day's dialog, into which the day's stars fly one card at a time.</summary>
public sealed partial class DCCardMonthCollect : Component
{
    private const int PathPoints = 10;
    private const float StarGap = 0.4f;
    private const float FlightSeconds = 0.8f;

    private DCBean? _dcBean;
    private int _totalStar;

    /// <summary>The rectangle a filled card flies to: the collection button.</summary>
    public Node? cardEntryTransform { get; set; }

    public IReadOnlyList<DCCardItem> CardItems => _cardItems;

    public void Init(DCBean dcBean)
    {
        (_dcBean, _totalStar) = (dcBean, dcBean.totalStars);
        themeText.Text = dcBean.theme;
        // Slots beyond the month's cards are hidden; cards beyond the fourth have no slot.
        foreach (var (slot, item) in _cardItems.Index())
        {
            if (dcBean.cardBeans.ElementAtOrDefault(slot) is { } card)
                item.InitCardBean(card, cardEntryTransform);
            else
                item.Node.Active = false;
        }
    }

    public void ActiveTheme(bool active) => themeTransform.Active = active;

    /// <summary>
    /// Flies stars, from slot <paramref name="startIndex"/> on, into the first card that lacks any. The action is told
    /// how many flew: 0 when every card is full.
    /// </summary>
    public void CollectStarAnim(Image[] stars, int startIndex, int todayStar, Action<int> action)
    {
        // Slots without a card have a null Card and do not match, so they are passed over.
        if (_cardItems.FirstOrDefault(item => item.Card is { IsFull: false }) is not { Card: { } card } item)
        {
            action(0);
            return;
        }

        // Fixed before any star lands, since each landing lowers Need. With 2 needed and 5 earned,
        // 2 fly and the card completes; with 5 needed and 3 earned, 3 fly and it does not.
        int need = card.Need;
        bool completes = todayStar >= need;
        int fly = Math.Min(need, todayStar);
        var sequence = Tween.Sequence(this);
        // The start offset uses the star's own index, not its place in this call: from startIndex
        // 2 the first flight is placed at 0.8 on the timeline, before easing.
        for (int k = startIndex; k < startIndex + fly && k < stars.Length; k++)
            sequence.Insert(k * StarGap, FlyStar(stars[k], item, k * StarGap, sequence));

        sequence.Eased(Ease.InCubic).OnComplete(() =>
        {
            if (!completes)
            {
                action(fly);
                return;
            }

            // Announced before the card's animation, so the collection button can start moving in
            // before the copy flies to it.
            DCCardItem.Collect(card);
            // The action waits for the card's flight to end, while the next card is unlocked
            // straight away below.
            item.PlayCardAni(() => action(fly));
            int next = _dcBean!.cardBeans.IndexOf(card) + 1;
            // After the last card there is no next one to unlock.
            if (_dcBean.cardBeans.ElementAtOrDefault(next) is { } nextCard)
            {
                nextCard.unlock = true;
                _cardItems.ElementAtOrDefault(next)?.SetCardProgress();
            }
        });
    }

    private static Tween FlyStar(Image star, DCCardItem item, float start, Timeline sequence)
    {
        // Runs while the sequence is being built, so the bar is visible before the first star
        // leaves.
        item.PreFlyStar();
        var (from, to) = (star.Node.Position, item.StarTarget);
        // The middle point is halfway across and 0.8 above the star's start, which bends the path.
        var path = LineUtil.GetBeizerList(from, new Vector2((from.X + to.X) / 2, from.Y + 0.8f), to, PathPoints);
        sequence.Insert(start, star.Node.TweenScale(0.45f, FlightSeconds));
        // The star shrinks to nothing only after its flight of 0.8 is over.
        sequence.Insert(start + FlightSeconds, star.Node.TweenScale(0, 0.1f));
        return star.Node.TweenPath(path, FlightSeconds).Eased(Ease.Linear)
            .OnStart(() => SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_FILL_WORD))
            .OnComplete(() =>
            {
                // Counted on landing, one star at a time, so the bar's text keeps pace with the
                // arrivals.
                item.Card!.currentStars++;
                item.UpdateCardStatus(true);
            });
    }
}
