using Versewheel.Floor.Records;
using Versewheel.Floor.Res;

namespace Versewheel.Meta.Profiles;

/// <summary>An avatar in its round white frame.</summary>
public sealed class Portrait : Component
{
    private static readonly Shape Frame = Surfaces.Chip with { Fill = Palette.White };

    private readonly Image _picture = new();

    public Portrait(float rim) => this.With(new Image(Frame), _picture.At("Picture", Place.Inset(rim)));

    /// <summary>An unknown name shows the default avatar.</summary>
    public void Show(string avatarName) => _picture.Sprite =
        SpriteManager.instance.GetAvatarSprite(avatarName)
        ?? SpriteManager.instance.GetAvatarSprite(Profile.DEFAULT_AVATAR);
}
