namespace Versewheel.Content.Checks.References;

/// <summary>What a name in the game's code stands for.</summary>
public enum AskKind
{
    Picture,
    Text,
    Sound,
    Music,
    Rig,
    Animation,
    Template,
}
