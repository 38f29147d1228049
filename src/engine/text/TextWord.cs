namespace Versewheel.Engine.Text;

/// <summary>A run of letters and digits in a label's plain text; an apostrophe between letters belongs to it.</summary>
public readonly record struct TextWord(int Start, int Length, string Text);
