using Versewheel.Floor.Data;

namespace Versewheel.Verses.Daily;

/// <summary>A row of up to two full cards in a daily card list.</summary>
public sealed class DCCardCollectBean(List<DCCardBean> cardBeans) : BaseBean
{
    public List<DCCardBean> cardBeans { get; } = cardBeans;

    public override Type GetType() => Type.Card;
}
