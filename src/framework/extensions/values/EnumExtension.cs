namespace BaseFramework;

/// <summary>Reads enumeration members from text.</summary>
public static class EnumExtension
{
    /// <summary>The member with exactly this name or number; the default for no text. An unknown name throws.</summary>
    public static T ToEnum<T>(this string? s)
        where T : struct, Enum => s.IsNullOrEmpty() ? default : Enum.Parse<T>(s);
}
