using Versewheel.Scenes.Map.List;

namespace Versewheel.Scenes.Map.Items;

/// <summary>The empty room at an end of the level list.</summary>
public sealed class LevelEmptyItemView : ALevelBaseItemView, ITemplate
{
    public Node Build() => new(nameof(LevelEmptyItemView), Place.Point) { this };

    public override void Init(ALevelItemViewWrapBean bean)
    {
        base.Init(bean);
        Node.SetSizeWidth(bean.size);
    }
}
