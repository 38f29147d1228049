namespace Versewheel.Verses.Cards;

/// <summary>Gives its node the size of a whole verse card.</summary>
public sealed class EnvelopCardContentSize : Component
{
    protected override void OnCreated() => Node.SizeDelta = EnvelopCardSize.instance.cardSize;
}
