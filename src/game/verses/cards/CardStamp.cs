/*
 * Keeps one date per card in the preferences and shows it on a seal over the card's picture. A
 * finished card goes through PlayStampAni, which stores today and animates the seal, while
 * ShowStamp reads the stored text back. Both reach Show, which fills the label and activates the
 * node, so Build must have created the label first.
 */
using System.Globalization;
using Versewheel.Floor.Display;

namespace Versewheel.Verses.Cards;

/// <summary>The stamp that dates a completed card.</summary>
public sealed partial class CardStamp : Component
{
    public const string KEY = "card_";

    /// <summary>
    /// Written with the invariant culture, so the stored text does not vary with the device's
    /// language or calendar.
    /// </summary>
    private const string StoredForm = "yyyy-MM-dd";

    private Label timeText = null!;

    public static void Save(string cardId, string dateString) => Prefs.SetString(KEY + cardId, dateString);

    /// <summary>Stores today as the card's date.</summary>
    public static void SaveToday(string cardId) =>
        Save(cardId, Clock.Now.ToString(StoredForm, CultureInfo.InvariantCulture));

    /// <summary>Dates the card today, and brings the stamp down on it.</summary>
    public void PlayStampAni(string cardId, Action? finish)
    {
        SaveToday(cardId);
        Show(Clock.Now);

        // Every later step is a multiple of this scale, so it is read before the next line
        // overwrites it.
        var originScale = Node.Scale;
        (Node.Scale, Node.Alpha) = (new Vector2(3.5f), 0);
        // The fall and the fade share 0.13 s, the dust bursts on landing, and the three settling
        // steps bring the whole to 0.47 s.
        Tween.Sequence(this)
            .Append(Node.TweenScale(originScale, 0.13f).Eased(Ease.Linear))
            .Join(Node.TweenAlpha(1, 0.13f).Eased(Ease.Linear))
            .Call(_dust.Play)
            .Append(Node.TweenScale(originScale * 0.97f, 0.07f).Eased(Ease.Linear))
            .Append(Node.TweenScale(originScale * 1.02f, 0.1f).Eased(Ease.Linear))
            .Append(Node.TweenScale(originScale, 0.17f).Eased(Ease.Linear))
            .OnComplete(finish);
    }

    /// <summary>Shows the stored date; hides the stamp when there is none that can be read.</summary>
    public void ShowStamp(string cardId)
    {
        // Hidden first, so that an early return cannot leave another card's date showing.
        Node.Active = false;
        string stored = Prefs.GetString(KEY + cardId);
        if (stored.Length == 0)
            return;

        var date = DateUtil.GetDateTime(stored);
        if (date == DateUtil.defaultDateTime)
            Log.I(this, "error in card Stamp.");
        else
            Show(date);
    }

    public Vector2 GetPostion(Vector2 screenOffset) =>
        Node.Position + MainCamera.instance.ScreenToWorldOffset(screenOffset);

    private void Show(DateTime date)
    {
        timeText.Text = date.ToString("MMM.dd.yyyy", CultureInfo.InvariantCulture);
        Node.Active = true;
    }
}
