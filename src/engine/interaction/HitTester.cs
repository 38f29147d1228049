using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Interaction;

/// <summary>
/// Lets its node's subtree take the pointer while it is enabled, and hides the subtree from it while not.
/// </summary>
public sealed class HitTester : Component;
