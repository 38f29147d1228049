using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>A component's own switch, chainable and safe on a missing one.</summary>
public static class BehaviourExtension
{
    [return: NotNullIfNotNull(nameof(self))]
    public static T? Enable<T>(this T? self)
        where T : Component => self.IfExists(static component => component.Enabled = true);

    [return: NotNullIfNotNull(nameof(self))]
    public static T? Disable<T>(this T? self)
        where T : Component => self.IfExists(static component => component.Enabled = false);
}
