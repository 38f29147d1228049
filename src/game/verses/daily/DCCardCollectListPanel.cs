namespace Versewheel.Verses.Daily;

/// <summary>The collection of full daily cards as a panel of a screen, built when the screen makes it.</summary>
public sealed partial class DCCardCollectListPanel : Component
{
    private DCCardCollectList _rows = null!;

    protected override void OnCreated()
    {
        _rows = new DCCardCollectList(_list);
        _rows.Build();
    }
}
