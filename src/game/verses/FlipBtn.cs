using Versewheel.Floor.Records;

namespace Versewheel.Verses;

/// <summary>
/// The button that turns a card over. It wears a dot until the player has once turned to their words.
/// </summary>
public sealed class FlipBtn : Component
{
    private readonly Node redImageTransform = Tags.Dot().Hidden();

    /// <summary>Builds the button, 84 across; place it with <c>At</c>.</summary>
    public FlipBtn(Action onClick) => Buttons.Round("Flip", "flip", onClick).Showing(redImageTransform).With(this);

    public void OnShow(int bibleCount)
    {
        Node.Active = true;
        redImageTransform.Active = bibleCount > 0 && !PlayerDataManager.bibleInfo.flipBtnClick;
    }

    public void OnHide() => Node.Active = false;

    public void OnClickFlip(int bibleCount, bool bibleGridShow)
    {
        if (bibleCount > 0 && bibleGridShow)
            PlayerDataManager.bibleInfo.flipBtnClick = true;

        OnShow(bibleCount);
    }
}
