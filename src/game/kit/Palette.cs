namespace Versewheel.Kit;

/// <summary>Warm cream, deep ink and gold, and the few colours that carry white letters.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Ink = Color.Hex(0x2A2140);
    public static readonly Color InkSoft = Color.Hex(0x62577C);

    /// <summary>Shadows and the dimming behind dialogs.</summary>
    public static readonly Color Night = Color.Hex(0x0D0A24);

    public static readonly Color Paper = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color CreamDeep = Color.Hex(0xF5E6C8);

    /// <summary>Lines and wells on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xE3CFA4);

    public static readonly Color GoldLight = Color.Hex(0xFFE08A);
    public static readonly Color Gold = Color.Hex(0xEC9F1C);

    /// <summary>Gold that can be read on cream.</summary>
    public static readonly Color Bronze = Color.Hex(0x865F17);

    public static readonly Color Green = Color.Hex(0x37A653);
    public static readonly Color Violet = Color.Hex(0x6A57CE);
    public static readonly Color Blue = Color.Hex(0x3A7FD2);
    public static readonly Color Teal = Color.Hex(0x239B8D);
    public static readonly Color Rose = Color.Hex(0xD9486F);
    public static readonly Color Red = Color.Hex(0xE04B41);

    /// <summary>Wax seals and stamps.</summary>
    public static readonly Color Crimson = Color.Hex(0xB02C3A);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Color Slate = Color.Hex(0x8E8AA3);
}
