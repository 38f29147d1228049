namespace BaseFramework;

/// <summary>Marks a node that belongs inside the safe area. It does nothing itself.</summary>
public sealed class ScreenFitSpecific : Component;
