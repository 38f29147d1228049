using Versewheel.Floor.UI.Widgets;
using Versewheel.Verses.Words;

namespace Versewheel.Verses.Manual;

/// <summary>The book that slides in for the guide and lets the collected words out onto the grid.</summary>
public sealed class BibleVerseGuideEnter : MoveView, ITemplate
{
    private const float duration = 0.4f;
    private const float itemIntervalTime = 0.3f;

    public Node Build() => new("Book") { this, Icons.Painted("meta/bible") };

    public void StartItemEnterAni(BibleWordGrid wordGrid, Action? finishAction) =>
        PlayIn(0, () => wordGrid.StartItemEnterAni(Node, duration, itemIntervalTime, finishAction));
}
