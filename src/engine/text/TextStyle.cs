using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Text;

/// <summary>How a label sets its text. Derive one from another with <c>with</c>.</summary>
/// <param name="Font">The font's resource path.</param>
/// <param name="Size">The height of an em in canvas units.</param>
/// <param name="Color">The colour a label starts with.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>The font for bold markup; the plain one when null.</summary>
    public string? BoldFont { get; init; }

    public string? ItalicFont { get; init; }

    /// <summary>Text that does not fit its box shrinks, but not below this share of <see cref="Size"/>.</summary>
    public float MinScale { get; init; } = 1;

    public bool Wraps { get; init; } = true;

    public Align Align { get; init; } = Align.Center;

    /// <summary><see cref="Align.Start"/> is the top.</summary>
    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Added after each character, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The colour each line shades into towards its baseline, if any.</summary>
    public Color? Shade { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    public Shadow Shadow { get; init; }
}
