using System.Reflection;

namespace BaseFramework;

/// <summary>Questions about the attributes of a type or member.</summary>
public static class ReflectionExtension
{
    /// <summary>Inherited attributes count.</summary>
    public static bool HasAttribute(this MemberInfo? member, Type attributeType) =>
        member is not null && Attribute.IsDefined(member, attributeType);

    public static T? GetFirstAttribute<T>(this MemberInfo? member, bool inherit = true)
        where T : Attribute => member.GetAttributes<T>(inherit).FirstOrDefault();

    public static IEnumerable<T> GetAttributes<T>(this MemberInfo? member, bool inherit = true)
        where T : Attribute => member?.GetCustomAttributes<T>(inherit) ?? [];
}
