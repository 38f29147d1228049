using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Text;

/// <summary>One character on its way from markup to the page.</summary>
internal record struct Glyph(char Character)
{
    public bool IsBold { get; set; }

    public bool IsItalic { get; set; }

    public bool IsUnderlined { get; set; }

    public Color? Color { get; set; }

    public string? Link { get; set; }

    /// <summary>Its size as a share of the style's.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Null for a character that another's glyph covers.</summary>
    public Face? Face { get; set; }

    public ushort Id { get; set; }

    /// <summary>In ems.</summary>
    public float Advance { get; set; }

    /// <summary>On the baseline, from the top left of the block, y down.</summary>
    public Vector2 Origin { get; set; }
}
