namespace BaseFramework;

public static partial class ObjectExtension
{
    /// <summary>
    /// A new copy at the top of the scene, as <see cref="Node.Copy"/> makes one; a component's copy is the same
    /// component of its node's copy. Nothing for a missing object.
    /// </summary>
    public static T? Instantiate<T>(this T? self)
        where T : StageObject
    {
        if (!self.Exists())
            return null;

        var copy = self.OwnNode().Copy();
        if (self is not Component component)
            return (T)(object)copy;

        var type = component.GetType();
        int rank = component.Node.Components.Where(type.IsInstanceOfType).ToList().IndexOf(component);
        return (T)(object)(copy.Components.Where(type.IsInstanceOfType).ElementAtOrDefault(rank)
            ?? throw new InvalidOperationException(
                $"The {component} was added since its node was built, so it cannot be copied."));
    }
}
