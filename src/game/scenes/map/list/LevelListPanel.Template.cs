using Versewheel.Scenes.Map.Items;

namespace Versewheel.Scenes.Map.List;

public sealed partial class LevelListPanel : ITemplate
{
    /// <summary>The room between two items, which the dots of the trail cross.</summary>
    public const float Gap = 44;

    // In the order of LevelItemType.
    private readonly (Template Template, float Padding)[] _itemTemplates =
    [
        (Template.Of<LevelEmptyItemView>(), 0),
        (Template.Of<LevelTransmitItemView>(), Gap),
        (Template.Of<LevelEnvelopeItemView>(), Gap),
        (Template.Of<LevelItemView>(), Gap),
    ];

    private readonly RecyclingList _loopListView2 = new(Axis.Horizontal)
    {
        Snaps = true,
        SnapSeconds = 0.1f,
        SnapFinishDistance = 2,
        Overscan = 200,
    };

    // Far taller than its items, so that a drag or the wheel works almost anywhere on the landscape.
    public Node Build() => _loopListView2.At("LevelList", Place.CenterRow(-260, 1100)).With(this).Node;
}
