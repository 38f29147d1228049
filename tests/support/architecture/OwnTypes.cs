/*
 * Supplies the callbacks through which System.Reflection.Metadata decodes signatures and attribute
 * values, reducing each type to a SigTypes. Arrays, pointers and by-references pass their element
 * through, primitives and generic parameters count as nothing, and composites merge their parts
 * with With, which keeps the left side's outside name. The dictionary must be keyed as
 * TypeUseReader.FullName writes names, since typeof arguments are looked up in it by text.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Versewheel.Tests.Architecture;

/// <summary>Decodes signatures and attribute blobs into the own types they name.</summary>
internal sealed class OwnTypes(MetadataReader reader, IReadOnlyDictionary<string, TypeDefinitionHandle> byName)
    : ISignatureTypeProvider<SigTypes, object?>, ICustomAttributeTypeProvider<SigTypes>
{
    public SigTypes GetArrayType(SigTypes elementType, ArrayShape shape) => elementType;

    public SigTypes GetByReferenceType(SigTypes elementType) => elementType;

    public SigTypes GetFunctionPointerType(MethodSignature<SigTypes> signature) =>
        signature.ParameterTypes.Aggregate(signature.ReturnType, (all, one) => all.With(one));

    /// <summary>
    /// List&lt;Coin&gt; gives Coin as own type and List`1 as the outside name; if Holder is the
    /// assembly's own too, Holder&lt;Coin&gt; gives both as own types, Holder first.
    /// </summary>
    public SigTypes GetGenericInstantiation(SigTypes genericType, ImmutableArray<SigTypes> typeArguments) =>
        typeArguments.Aggregate(genericType, (all, one) => all.With(one));

    public SigTypes GetGenericMethodParameter(object? genericContext, int index) => SigTypes.None;

    public SigTypes GetGenericTypeParameter(object? genericContext, int index) => SigTypes.None;

    public SigTypes GetModifiedType(SigTypes modifier, SigTypes unmodifiedType, bool isRequired) =>
        unmodifiedType.With(modifier);

    public SigTypes GetPinnedType(SigTypes elementType) => elementType;

    public SigTypes GetPointerType(SigTypes elementType) => elementType;

    public SigTypes GetPrimitiveType(PrimitiveTypeCode typeCode) => SigTypes.None;

    public SigTypes GetSZArrayType(SigTypes elementType) => elementType;

    public SigTypes GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte rawTypeKind) =>
        new([handle], null);

    /// <summary>
    /// A reference to a nested type has an empty namespace, so its name comes out as ".Name", for
    /// which TypeUseReader.Use notes no namespace.
    /// </summary>
    public SigTypes GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte rawTypeKind)
    {
        TypeReference type = reader.GetTypeReference(handle);
        return new([], $"{reader.GetString(type.Namespace)}.{reader.GetString(type.Name)}");
    }

    public SigTypes GetTypeFromSpecification(
        MetadataReader _, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
        reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    public SigTypes GetSystemType() => new([], "System.Type");

    /// <summary>
    /// A System.Type parameter arrives through GetTypeFromReference, so this text must match the
    /// way that method joins namespace and name.
    /// </summary>
    public bool IsSystemType(SigTypes type) => type.Outside == "System.Type";

    // typeof(X) in an attribute is stored as X's name: "Ns.Outer+Inner, Assembly" or with generic arguments in
    // brackets.
    public SigTypes GetTypeFromSerializedName(string name)
    {
        string bare = name.Split(',', '[')[0].Trim().Replace('+', '/');
        return byName.TryGetValue(bare, out TypeDefinitionHandle handle) ? new([handle], null) : new([], bare);
    }

    /// <summary>
    /// The attribute decoder needs an enum's width to read its argument: an own enum over byte
    /// gives Byte, while one from outside is taken for an int.
    /// </summary>
    public PrimitiveTypeCode GetUnderlyingEnumType(SigTypes type)
    {
        if (type.Own.IsDefaultOrEmpty)
        {
            return PrimitiveTypeCode.Int32;
        }

        foreach (FieldDefinitionHandle handle in reader.GetTypeDefinition(type.Own[0]).GetFields())
        {
            FieldDefinition field = reader.GetFieldDefinition(handle);
            // An enum's constants are static fields; its one instance field holds the value, and
            // that field's signature is a header followed by the type code.
            if ((field.Attributes & System.Reflection.FieldAttributes.Static) == 0)
            {
                BlobReader blob = reader.GetBlobReader(field.Signature);
                blob.ReadSignatureHeader();
                return (PrimitiveTypeCode)blob.ReadCompressedInteger();
            }
        }

        return PrimitiveTypeCode.Int32;
    }
}
