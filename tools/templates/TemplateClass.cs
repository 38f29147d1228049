using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Versewheel.Templates;

/// <summary>
/// A class that carries template asset attributes: its entries of the list, or why it cannot have them. Only texts
/// and a place, so that an unchanged class is not written again.
/// </summary>
/// <param name="Type">Its name as code spells it from anywhere.</param>
/// <param name="Entries">One line for each attribute: the attribute made again, and the way to make the class.</param>
/// <param name="Problem">Why it cannot be listed, or null.</param>
/// <param name="Where">Its name in its declaration.</param>
internal sealed record TemplateClass(string Type, string Entries, string? Problem, Location Where)
{
    private const string AssetAttribute = "Versewheel.Engine.Scenes.TemplateAssetAttribute";
    private const string Template = "Versewheel.Engine.Scenes.ITemplate";

    /// <summary>The class declared here, if it carries a template asset attribute.</summary>
    public static TemplateClass? Read(GeneratorSyntaxContext syntax, CancellationToken cancel)
    {
        var compilation = syntax.SemanticModel.Compilation;
        if (syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancel) is not INamedTypeSymbol type
            || compilation.GetTypeByMetadataName(AssetAttribute) is not { } assetAttribute
            || compilation.GetTypeByMetadataName(Template) is not { } template)
        {
            return null;
        }

        var assets = type.GetAttributes()
            .Where(attribute => IsAsset(attribute.AttributeClass, assetAttribute))
            .ToList();
        if (assets.Count == 0)
            return null;

        string name = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        var where = ((TypeDeclarationSyntax)syntax.Node).Identifier.GetLocation();
        string? make = MakerOf(type, template, compilation, out string? problem);
        if (make is null)
            return new TemplateClass(name, "", problem, where);

        var entries = new StringBuilder();
        foreach (var asset in assets)
            entries.AppendLine($"        ({Literals.Attribute(asset)}, {make}),");
        return new TemplateClass(name, entries.ToString(), null, where);
    }

    private static bool IsAsset(INamedTypeSymbol? attribute, INamedTypeSymbol assetAttribute)
    {
        for (var type = attribute; type is not null; type = type.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(type, assetAttribute))
                return true;
        }

        return false;
    }

    // As the catalog asks: a constructor that takes the asset's name, or else one that takes nothing.
    private static string? MakerOf(
        INamedTypeSymbol type, INamedTypeSymbol template, Compilation compilation, out string? problem)
    {
        problem = type switch
        {
            _ when !type.AllInterfaces.Contains(template, SymbolEqualityComparer.Default) =>
                "it builds no tree, as ITemplate does",
            { TypeKind: not TypeKind.Class } or { IsAbstract: true } or { IsStatic: true } =>
                "only a class that can be made can be",
            { IsGenericType: true } => "a generic class has no one way to be made",
            _ when !compilation.IsSymbolAccessibleWithin(type, compilation.Assembly) =>
                "the list cannot reach it where it is declared",
            _ => null,
        };
        if (problem is not null)
            return null;

        string name = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        if (Callable(type, parameters =>
            parameters.Length == 1 && parameters[0].Type.SpecialType == SpecialType.System_String))
        {
            return $"static name => new {name}(name)";
        }

        if (Callable(type, parameters => parameters.Length == 0))
            return $"static _ => new {name}()";
        problem = "it needs a constructor that takes the asset's name, or one that takes nothing";
        return null;
    }

    private static bool Callable(INamedTypeSymbol type, Func<ImmutableArray<IParameterSymbol>, bool> takes) =>
        type.InstanceConstructors.Any(constructor => takes(constructor.Parameters)
            && constructor.DeclaredAccessibility
                is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal);
}
