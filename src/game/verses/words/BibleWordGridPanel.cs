/*
 * Puts the level range of an envelope in the title, hands the verse words to the grid, and passes
 * the guide's and the owner's requests on to it.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Levels;

namespace Versewheel.Verses.Words;

/// <summary>The other face of a card's picture: the envelope's verse words under the numbers of its levels.</summary>
public sealed partial class BibleWordGridPanel : Component
{
    private Label gridLevelText = null!;
    private Node _emptyHint = null!;

    public BibleWordGrid bibleWordGrid { get; } = new();

    /// <summary>
    /// The title counts from one: a first id of 10 and a levelCount of 5 give 11 and 15. Without a
    /// level, or with an envelope that has no levels, the title stays as it was.
    /// </summary>
    public void InitLevelBean(LevelBean? levelBean, EnvelopeBean? envelopeBean)
    {
        envelopeBean ??= LevelManager.instance.GetEnvelope(levelBean);
        if (levelBean is not null && envelopeBean is { Levels: [var first, ..] })
            gridLevelText.Text = Localization.Text(
                Const.TextKey.DLG_BIBLE_COMMON_TITLE, first.id + 1, first.id + envelopeBean.levelCount);
    }

    public void SetWords(List<string>? words)
    {
        // The grid keeps its first list, so the hint goes by what the grid holds and not by the
        // argument.
        bibleWordGrid.words = words;
        _emptyHint.Active = bibleWordGrid.words is not { Count: > 0 };
    }

    public void DisposeGrid() => bibleWordGrid.Dispose();

    public void GuideActive(bool active) => Node.Active = bibleWordGrid.Node.Active = active;

    public void EnableItemTouchController(bool onlyGuideItem) => bibleWordGrid.EnableItemTouchController(onlyGuideItem);
}
