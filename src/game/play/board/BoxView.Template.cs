namespace Versewheel.Play.Board;

public sealed partial class BoxView : ITemplate
{
    private readonly Image image = new(CellLook.Empty);
    private readonly Color emptyColor = Color.White;
    private readonly Vector2 hideOffset = new(0, -50);

    /// <summary>Centres the letter on the tile's face, above its lip.</summary>
    private readonly float fillLetterViewOffsetY = 3;

    public Node Build() => new("Cell", CellLook.Square) { this, image, new HitArea(), new Button(OnClick) };
}
