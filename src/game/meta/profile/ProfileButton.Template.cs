/*
 * Builds the avatar button with no tap action, its news dot hidden at first.
 */
namespace Versewheel.Meta.Profiles;

public sealed partial class ProfileButton : ITemplate
{
    private readonly Portrait _avatar = new(rim: 4);
    private readonly Node _dot = Tags.Dot().Hidden();

    public Node Build() => Buttons.Bare("Profile", null).Showing(_avatar, _dot).With(this).Node;
}
