namespace Versewheel.Meta.Profiles;

/// <summary>One cell of the editor's grid of avatars.</summary>
public sealed partial class AvatarItem : Component
{
    public int Index { get; set; }

    public string AvatarName { get; set => _portrait.Show(field = value); } = "";

    public bool Selected { get => _selectedImg.Active; set => _selectedImg.Active = value; }

    public Action<AvatarItem>? OnClick { get; set; }
}
