/*
 * Turns an attribute read from a compilation back into a C# creation expression, which
 * TemplateClass puts into its entries. Constructor arguments are written in order and named ones
 * as an object initializer, with each value spelled by Of, which calls itself for array elements.
 * Type names are fully qualified, so the text needs no using directives where it lands.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Versewheel.Templates;

/// <summary>Spells an attribute's use as code that makes the same attribute, from anywhere.</summary>
internal static class Literals
{
    private static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat;

    public static string Attribute(AttributeData attribute)
    {
        string made = $"new {attribute.AttributeClass!.ToDisplayString(Qualified)}(" +
            string.Join(", ", attribute.ConstructorArguments.Select(Of)) + ")";
        return attribute.NamedArguments.Length == 0
            ? made
            : made + " { "
                + string.Join(", ", attribute.NamedArguments.Select(named => $"{named.Key} = {Of(named.Value)}"))
                + " }";
    }

    /// <summary>
    /// Null is tested first, since a null array has no values to join. An enum is cast from its
    /// number, and the brackets keep a negative one from reading as a subtraction: (E)(-1), not
    /// (E)-1.
    /// </summary>
    private static string Of(TypedConstant constant) => constant switch
    {
        { IsNull: true } => "null",
        { Kind: TypedConstantKind.Array } =>
            $"new {constant.Type!.ToDisplayString(Qualified)} {{ {string.Join(", ", constant.Values.Select(Of))} }}",
        { Kind: TypedConstantKind.Type } => $"typeof({((ITypeSymbol)constant.Value!).ToDisplayString(Qualified)})",
        { Kind: TypedConstantKind.Enum } =>
            $"({constant.Type!.ToDisplayString(Qualified)})({Primitive(constant.Value!)})",
        _ => Primitive(constant.Value!),
    };

    // A float needs its suffix, or the number reads as a double.
    private static string Primitive(object value) =>
        SymbolDisplay.FormatPrimitive(value, quoteStrings: true, useHexadecimalNumbers: false)
        + (value is float ? "F" : "");
}
