namespace Versewheel.Floor.Hooks;

/// <summary>The shop's mark of a pack offer already pushed today, which a new day clears.</summary>
public interface IOfferMarks
{
    void IapOfferTodayShow(bool show);
}
