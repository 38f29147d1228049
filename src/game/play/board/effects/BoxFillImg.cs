namespace Versewheel.Play.Board.Effects;

/// <summary>The tile that turns an answered cell into the level's colour.</summary>
public sealed class BoxFillImg : CellPiece<BoxFillImg>, ITemplate
{
    private readonly Image _image = new();

    public static BoxFillImg Instance(Template<BoxFillImg> template, Node parent, Color color, bool isVerse)
    {
        var fill = Instance(template, parent);
        fill._image.Sprite = CellLook.Tile(color, isVerse);
        fill._image.Alpha = 0;
        return fill;
    }

    // A hair larger than the cell, so that no white fringe shows around it.
    public Node Build() => new("Fill", CellLook.Square) { this, _image.At("Tile", Place.Inset(-0.75f)) };

    /// <summary>The quick fill under a letter that has just arrived.</summary>
    public void Pop() => PlayShow(0.17f, 0.8f, 0);

    /// <summary>The slow fill of a verse cell.</summary>
    public void Settle(float delay) => PlayShow(0.4f, 1.2f, delay);

    public void PlayShow(float time, float startScale, float delay)
    {
        Node.Scale = new Vector2(startScale);
        Restart(delay)
            .Append(Node.TweenScale(1, time).Eased(Ease.Linear))
            .Join(_image.TweenAlpha(1, time).Eased(Ease.Linear));
    }

    public void PlayHideAnimation(float time, float delay) =>
        Tween.Sequence(this).Append(Node.TweenAlpha(0, time).Eased(Ease.InQuint)).Delayed(delay);
}
