/*
 * Builds the board's node with one panel each for the empty boxes, the fills and the letters,
 * which all cells share. The finger mode later works the draw order and hit tester attached to the
 * empty boxes' panel.
 */
namespace Versewheel.Play.Board;

public abstract partial class ACrossPanel : ITemplate
{
    private readonly DrawOrder _emptyPanelOrder = new();
    private readonly HitTester _emptyPanelRaycaster = new() { Enabled = false };

    public Node emptyBoxPanel { get; } = new("EmptyBoxPanel");

    public Node fillBoxPanel { get; } = new("FillBoxPanel");

    public Node letterTextPanel { get; } = new("LetterTextPanel");

    /// <summary>A board that fills whatever area it is placed in.</summary>
    public Node Build()
    {
        // Replaces the defaults of 0.05 and 80. Build must run before Init, which lays out the
        // grid with both values.
        itemRatioSpacing = 0.065f;
        itemMaxSize = 124;
        return new Node("Board")
        {
            this,
            emptyBoxPanel.With(_emptyPanelOrder, _emptyPanelRaycaster),
            fillBoxPanel,
            letterTextPanel,
        };
    }
}
