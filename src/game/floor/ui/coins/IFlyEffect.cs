namespace Versewheel.Floor.UI.Coins;

/// <summary>Marks a pooled effect that <see cref="IFlyEffectExtension"/> can send across the screen.</summary>
public interface IFlyEffect<T>;
