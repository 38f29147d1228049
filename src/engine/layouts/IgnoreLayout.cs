using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Layouts;

/// <summary>Keeps its node out of its parent's layout.</summary>
public sealed class IgnoreLayout : Component;
