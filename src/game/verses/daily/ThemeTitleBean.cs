using Versewheel.Floor.Data;

namespace Versewheel.Verses.Daily;

/// <summary>A month's heading among the rows of a daily card list.</summary>
public sealed class ThemeTitleBean(DCBean dcBean) : BaseBean
{
    public DCBean dcBean { get; } = dcBean;

    public override Type GetType() => Type.Title;
}
