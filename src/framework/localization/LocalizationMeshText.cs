namespace BaseFramework;

/// <summary>The same for rich text, which the one <see cref="Label"/> also draws.</summary>
public sealed class LocalizationMeshText(string key = "") : LocalizationText(key);
