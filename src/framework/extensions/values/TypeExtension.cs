using System.Text;

namespace BaseFramework;

/// <summary>Names and kinds of types.</summary>
public static class TypeExtension
{
    /// <summary>Whether its values read well as text.</summary>
    public static bool IsSimple(this Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsPrimitive || type.IsEnum || type.IsTypeof<string>() || type.IsTypeof<decimal>()
            || type.IsTypeof<StringBuilder>();
    }

    /// <summary>The short name, with the first type argument of a generic type spelt out.</summary>
    public static string ReadableName(this Type type, string format = "<{0}>") =>
        type.IsGenericType && Nullable.GetUnderlyingType(type) is null
            ? type.Name.Split('`')[0] + format.Format(type.GetGenericArguments()[0].Name)
            : type.Name;

    public static string GetTypeName<T>() => typeof(T).Name;

    public static bool IsTypeof<T>(this Type? type) => type == typeof(T);

    public static bool EqualsType<T>(this Type? type) => type.IsTypeof<T>();

    public static bool IsNotTypeof<T>(this Type? type) => !type.IsTypeof<T>();
}
