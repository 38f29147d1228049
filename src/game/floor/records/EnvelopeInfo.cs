using Versewheel.Floor.Hooks;

namespace Versewheel.Floor.Records;

/// <summary>
/// Remembers for one launch which cards the player already had, so that later ones can be marked as new.
/// </summary>
public sealed class EnvelopeInfo : Singleton<EnvelopeInfo>
{
    /// <summary>The global id of the newest passed envelope at the last reset; -1 for none.</summary>
    public int newEnvelopeIndex { get; set; } = -1;

    public void ResetEnvelopeIndex() =>
        newEnvelopeIndex = FloorHooks.LevelCatalogue.Get().GetUnlockEnvelopes(-1) is [var newest, ..] ? newest.id : -1;
}
