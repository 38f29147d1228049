namespace Versewheel.Engine.Assets;

/// <summary>What an archive entry holds. The numbers are part of the bundle format.</summary>
public enum AssetKind : byte
{
    /// <summary>Text or plain bytes, loaded as a <see cref="TextAsset"/>.</summary>
    Text = 0,
    Picture = 1,

    /// <summary>A nested archive of pictures.</summary>
    Atlas = 2,
    Sound = 3,
    Rig = 4,

    /// <summary>Only a name: the template's code is part of the game, so a bundle can run nothing.</summary>
    Template = 5,
    Manifest = 6,
}
