/*
 * Builds the pager's list, which Init needs, and an empty Story node that only marks the area a
 * shared picture takes.
 */
namespace Versewheel.Meta.Badges;

public sealed partial class BadgesListPanel : ITemplate
{
    public Node Build() => new("Pager", Place.Top(0, -84, BadgeItems.Width, BadgeItems.Height).WithPivot(0.5f, 1))
    {
        this,
        (_list = new RecyclingList(_scrollRect).At("Pages", Place.Fill)),
        (_story = new Node("Story",
            Place.Top(0, -BadgeItems.StoryHeight / 2, BadgeItems.Width, BadgeItems.StoryHeight))),
    };
}
