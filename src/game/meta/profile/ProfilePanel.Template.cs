/*
 * Builds the profile header: a glow, the avatar, the name and an edit button that Redraw shows or
 * hides.
 */
namespace Versewheel.Meta.Profiles;

public sealed partial class ProfilePanel : ITemplate
{
    private readonly Portrait _avatar = new(rim: 6);
    /// <summary>
    /// Markup is off so that tags typed into a name appear as plain characters.
    /// </summary>
    private readonly Label _name = new(TextStyles.Title.Sized(40).OneLine().Light()) { HasMarkup = false };
    private Node _editButton = null!;

    public Node Build() => new("Header", Place.TopRow(-120, 240))
    {
        this,
        Effects.Glow(320).At(Place.Center(0, 22, 320, 320)),
        _avatar.At("Avatar", Place.Center(0, 22, 148, 148)),
        _name.At("Name", Place.Center(0, -86, 620, 56)),
        (_editButton = Buttons.Glass("Edit", "edit", OnEditClick).At(Place.TopRight(-58, -58, 76, 76)).Node),
    };
}
