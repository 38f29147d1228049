/*
 * Lists which types of a compiled assembly use which others, and from which source file, by
 * reading its metadata, IL and portable PDB. The static ReadAll opens both, then runs two passes
 * on one instance: PlaceTypes fills _fileOfType, and the instance ReadAll visits the types and
 * hands what it finds to Use. The order matters, since the second pass and Use both skip a type
 * that has no entry in _fileOfType. OwnTypes decodes signatures and attributes, IlTokens lists a
 * body's tokens, and Use fills _uses and _outside, which become the result.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Versewheel.Tests.Architecture;

/// <summary>
/// Reads every use of an assembly's own types by its other types: base types, interfaces, generic constraints,
/// fields, member signatures, locals, IL operands (calls, fields, casts, typeof, generic arguments, catch types),
/// properties, events and custom attributes with their typeof arguments. Each type is placed in its source file
/// through the portable PDB beside the assembly (method sequence points, and the type-documents record for types
/// without code). Types with no source (compiler-made) are left out.
/// </summary>
public sealed class TypeUseReader
{
    // The compiler's record of the documents of a type that has no method with code (enums, interfaces, delegates).
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private readonly MetadataReader _md;
    private readonly MetadataReader _pdb;
    private readonly OwnTypes _types;
    private readonly Func<string, string> _relative;
    /// <summary>
    /// Keyed by outermost types alone, so a nested type must be looked up through Outermost. A type
    /// missing here yields no uses and is never reported as a used type.
    /// </summary>
    private readonly Dictionary<TypeDefinitionHandle, string> _fileOfType = [];
    /// <summary>
    /// The same use found at two places in a member is listed twice; Use removes duplicates only
    /// within one call.
    /// </summary>
    private readonly List<TypeUse> _uses = [];
    private readonly HashSet<(string File, string Namespace)> _outside = [];

    private TypeUseReader(MetadataReader md, MetadataReader pdb, Func<string, string> relative)
    {
        // FullName reads _md, so this field must be set before the loop below.
        _md = md;
        _pdb = pdb;
        _relative = relative;
        var byName = new Dictionary<string, TypeDefinitionHandle>();
        foreach (TypeDefinitionHandle handle in md.TypeDefinitions)
        {
            // Keys look like "Ns.Outer/Inner", the form that OwnTypes.GetTypeFromSerializedName
            // rebuilds from the "+" names in attribute blobs.
            byName[FullName(handle)] = handle;
        }

        _types = new OwnTypes(md, byName);
    }

    /// <summary>All type uses of the assembly, with files relative to <paramref name="sourceRoot"/>.</summary>
    /// <param name="assemblyPath">The compiled assembly; its portable PDB must lie beside it or be embedded.</param>
    /// <param name="sourceRoot">The project folder; a generated file outside it is placed by
    /// <paramref name="placeOutside"/>.</param>
    /// <param name="placeOutside">Maps a document path outside the root to a path inside it, or null to drop
    /// it.</param>
    public static IReadOnlyList<TypeUse> Read(
        string assemblyPath, string sourceRoot, Func<string, string?>? placeOutside = null) =>
        ReadAll(assemblyPath, sourceRoot, placeOutside).Uses;

    /// <summary>
    /// The type uses, and for each source file the outside namespaces whose types it names (for the global usings).
    /// </summary>
    public static (IReadOnlyList<TypeUse> Uses, IReadOnlyCollection<(string File, string Namespace)> Outside) ReadAll(
        string assemblyPath, string sourceRoot, Func<string, string?>? placeOutside = null)
    {
        using FileStream stream = File.OpenRead(assemblyPath);
        // The metadata readers point into memory that the PEReader and the PDB provider own, so
        // all reading has to end before these are disposed. The results hold strings alone and
        // outlive them.
        using var pe = new PEReader(stream);
        // A candidate path with no file answers null, which counts as not found rather than as an
        // error. Without any PDB no type could be placed, so the method throws instead of
        // returning an empty list.
        if (!pe.TryOpenAssociatedPortablePdb(assemblyPath, path => File.Exists(path) ? File.OpenRead(path) : null,
                out MetadataReaderProvider? pdbProvider, out _) || pdbProvider is null)
        {
            throw new InvalidOperationException($"No portable PDB for {assemblyPath}");
        }

        using (pdbProvider)
        {
            // The closing slash keeps a sibling folder out: with "/src/Game/" as root,
            // "/src/Game/Ui/A.cs" becomes "Ui/A.cs", while "/src/GameTools/B.cs" counts as
            // outside.
            string root = Path.GetFullPath(sourceRoot).TrimEnd('/', '\\') + "/";
            string Relative(string path)
            {
                string full = path.Replace('\\', '/');
                if (full.StartsWith(root, StringComparison.Ordinal))
                {
                    return full[root.Length..];
                }

                // The empty text means "no file": PlaceTypes does not record it, and Method passes
                // over it to the next document.
                return placeOutside?.Invoke(full) ?? string.Empty;
            }

            var reader = new TypeUseReader(pe.GetMetadataReader(), pdbProvider.GetMetadataReader(), Relative);
            reader.PlaceTypes();
            reader.ReadAll(pe);
            return (reader._uses, reader._outside);
        }
    }

    /// <summary>
    /// Gathers candidate files for each outermost type, from its methods and from the
    /// type-documents record, then picks one. Methods of nested types count for the outer type. A
    /// file is added once for each method in it, so the repeats in a list weigh the files.
    /// </summary>
    private void PlaceTypes()
    {
        var documents = new Dictionary<TypeDefinitionHandle, List<string>>();
        void Add(TypeDefinitionHandle type, string path)
        {
            string file = _relative(path);
            if (file.Length > 0)
            {
                TypeDefinitionHandle outer = Outermost(type);
                (documents.TryGetValue(outer, out List<string>? list) ? list : documents[outer] = []).Add(file);
            }
        }

        foreach (TypeDefinitionHandle type in _md.TypeDefinitions)
        {
            foreach (MethodDefinitionHandle method in _md.GetTypeDefinition(type).GetMethods())
            {
                foreach (string path in MethodDocuments(method))
                {
                    Add(type, path);
                }
            }

            // Debug information is attached to a row of the assembly's metadata, so a type handle
            // taken from _md is a valid key in the PDB.
            foreach (CustomDebugInformationHandle handle in _pdb.GetCustomDebugInformation(type))
            {
                CustomDebugInformation info = _pdb.GetCustomDebugInformation(handle);
                if (_pdb.GetGuid(info.Kind) == TypeDefinitionDocuments)
                {
                    BlobReader blob = _pdb.GetBlobReader(info.Value);
                    // The value is a run of compressed document row numbers with no count in
                    // front, so it is read until the blob ends.
                    while (blob.RemainingBytes > 0)
                    {
                        var document = MetadataTokens.DocumentHandle(blob.ReadCompressedInteger());
                        Add(type, _pdb.GetString(_pdb.GetDocument(document).Name));
                    }
                }
            }
        }

        foreach ((TypeDefinitionHandle type, List<string> files) in documents)
        {
            string name = SimpleName(type);
            // A file named exactly after the type wins, then one whose name matches up to the
            // first dot, as Stage.Input.cs does for Stage, and last the file with the most
            // entries, the earliest on a tie. First is sure to find a group, because Add creates a
            // list only to put a file into it.
            _fileOfType[type] = files.FirstOrDefault(file => Path.GetFileName(file) == name + ".cs")
                ?? files.FirstOrDefault(file => Path.GetFileName(file).Split('.')[0] == name)
                ?? files.GroupBy(file => file).OrderByDescending(group => group.Count()).First().Key;
        }
    }

    private IEnumerable<string> MethodDocuments(MethodDefinitionHandle method)
    {
        MethodDebugInformation info = _pdb.GetMethodDebugInformation(method.ToDebugInformationHandle());
        // The PDB names a document here when the whole method lies in one. If not, the documents
        // are collected from the sequence points, as for a constructor that runs field
        // initialisers from several partial files; a method with no points gives an empty result.
        if (!info.Document.IsNil)
        {
            return [_pdb.GetString(_pdb.GetDocument(info.Document).Name)];
        }

        return info.SequencePointsBlob.IsNil
            ? []
            : info.GetSequencePoints().Select(point => point.Document).Distinct()
                .Select(document => _pdb.GetString(_pdb.GetDocument(document).Name)).ToList();
    }

    private void ReadAll(PEReader pe)
    {
        foreach (TypeDefinitionHandle handle in _md.TypeDefinitions)
        {
            TypeDefinitionHandle outer = Outermost(handle);
            // Testing the outermost type leaves out its nested types along with it.
            if (!_fileOfType.TryGetValue(outer, out string? typeFile))
            {
                continue;
            }

            // Uses inside a nested type are booked on the outermost one, with the nested path as
            // the member: for CoinButton/FlyInfo the name is CoinButton's and the member is
            // "FlyInfo".
            var owner = new Site(FullName(outer), typeFile, MemberOf(handle, string.Empty), outer);
            TypeDefinition type = _md.GetTypeDefinition(handle);
            // An interface has a nil base type, which Types turns into None and Use then ignores.
            Use(owner, Types(type.BaseType), "base");
            foreach (InterfaceImplementationHandle implementation in type.GetInterfaceImplementations())
            {
                Use(owner, Types(_md.GetInterfaceImplementation(implementation).Interface), "interface");
            }

            Constraints(owner, type.GetGenericParameters());
            Attributes(owner, type.GetCustomAttributes());
            foreach (FieldDefinitionHandle fieldHandle in type.GetFields())
            {
                FieldDefinition field = _md.GetFieldDefinition(fieldHandle);
                Site site = owner with { Member = MemberOf(handle, _md.GetString(field.Name)) };
                Use(site, field.DecodeSignature(_types, null), "field");
                Attributes(site, field.GetCustomAttributes());
            }

            foreach (PropertyDefinitionHandle propertyHandle in type.GetProperties())
            {
                PropertyDefinition property = _md.GetPropertyDefinition(propertyHandle);
                Site site = owner with { Member = MemberOf(handle, _md.GetString(property.Name)) };
                MethodSignature<SigTypes> signature = property.DecodeSignature(_types, null);
                // The signature holds an indexer's parameters as well as the property's type, so
                // Flatten joins them.
                Use(site, Flatten(signature), "property");
                Attributes(site, property.GetCustomAttributes());
            }

            foreach (EventDefinitionHandle eventHandle in type.GetEvents())
            {
                EventDefinition @event = _md.GetEventDefinition(eventHandle);
                Site site = owner with { Member = MemberOf(handle, _md.GetString(@event.Name)) };
                Use(site, Types(@event.Type), "event");
                Attributes(site, @event.GetCustomAttributes());
            }

            foreach (MethodDefinitionHandle methodHandle in type.GetMethods())
            {
                Method(pe, owner, handle, methodHandle);
            }
        }
    }

    private void Method(PEReader pe, Site typeSite, TypeDefinitionHandle type, MethodDefinitionHandle handle)
    {
        MethodDefinition method = _md.GetMethodDefinition(handle);
        // A method of a partial type is placed in the file that holds its code, which need not be
        // the type's own. Methods with no usable document, such as abstract ones, fall back on the
        // type's file.
        string file = MethodDocuments(handle).Select(_relative).FirstOrDefault(path => path.Length > 0)
            ?? typeSite.File;
        Site site = typeSite with { File = file, Member = MemberOf(type, _md.GetString(method.Name)) };
        Use(site, Flatten(method.DecodeSignature(_types, null)), "signature");
        Constraints(site, method.GetGenericParameters());
        Attributes(site, method.GetCustomAttributes());
        foreach (ParameterHandle parameter in method.GetParameters())
        {
            Attributes(site, _md.GetParameter(parameter).GetCustomAttributes());
        }

        // Abstract and extern methods have no IL, so they count with their signature, constraints
        // and attributes alone.
        if (method.RelativeVirtualAddress == 0)
        {
            return;
        }

        MethodBodyBlock body = pe.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
        {
            foreach (SigTypes local in _md.GetStandaloneSignature(body.LocalSignature)
                .DecodeLocalSignature(_types, null))
            {
                Use(site, local, "local");
            }
        }

        foreach (ExceptionRegion region in body.ExceptionRegions)
        {
            // Only typed catch clauses name a type; finally, fault and filter regions have a nil
            // handle here.
            if (!region.CatchType.IsNil)
            {
                Use(site, Types(region.CatchType), "body");
            }
        }

        foreach (EntityHandle token in IlTokens.Read(body))
        {
            Token(site, token);
        }
    }

    /// <summary>
    /// Sorts one IL operand by the table it points into and reports the type behind it, with the
    /// member's name where a member of that type is used. Kinds not listed are ignored.
    /// </summary>
    private void Token(Site site, EntityHandle token)
    {
        switch (token.Kind)
        {
            case HandleKind.TypeDefinition:
            case HandleKind.TypeReference:
            case HandleKind.TypeSpecification:
                Use(site, Types(token), "body");
                break;
            case HandleKind.MethodDefinition:
                {
                    MethodDefinition method = _md.GetMethodDefinition((MethodDefinitionHandle)token);
                    // Calls within the same outermost type come through here too; Use drops them.
                    Use(site, Types(method.GetDeclaringType()), "body", _md.GetString(method.Name));
                    break;
                }

            case HandleKind.FieldDefinition:
                {
                    FieldDefinition field = _md.GetFieldDefinition((FieldDefinitionHandle)token);
                    Use(site, Types(field.GetDeclaringType()), "body", _md.GetString(field.Name));
                    break;
                }

            case HandleKind.MemberReference:
                {
                    // A member of List<T> is List's: the own types in its arguments are only named.
                    MemberReference member = _md.GetMemberReference((MemberReferenceHandle)token);
                    SigTypes parent = Types(member.Parent);
                    TypeDefinitionHandle? head = member.Parent.Kind == HandleKind.TypeSpecification
                        ? GenericHead((TypeSpecificationHandle)member.Parent)
                        : null;
                    // With Holder declared in the assembly, Holder<Coin>.Get gives two uses:
                    // Holder with the member Get, and Coin with no member.
                    if (head is { } owner)
                    {
                        Use(site, new SigTypes([owner], null), "body", _md.GetString(member.Name));
                        Use(site, new SigTypes([.. parent.Own.Where(own => own != owner)], null), "body");
                    }
                    else
                    {
                        // For List<Coin>.Add the member stays empty, because Add is not Coin's. A
                        // plain outside parent has no own types, so Use can note only its
                        // namespace.
                        Use(site, parent, "body",
                            member.Parent.Kind == HandleKind.TypeSpecification ? "" : _md.GetString(member.Name));
                    }

                    break;
                }

            case HandleKind.MethodSpecification:
                {
                    // A call such as Make<Coin>() wraps the plain method and its type arguments.
                    // The recursive call reports the method as if it were not generic, and the
                    // loop then reports Coin with no member.
                    MethodSpecification instance = _md.GetMethodSpecification((MethodSpecificationHandle)token);
                    Token(site, instance.Method);
                    foreach (SigTypes argument in instance.DecodeSignature(_types, null))
                    {
                        Use(site, argument, "body");
                    }

                    break;
                }

            // This token comes from a calli instruction, a call through a function pointer, which
            // names no method but only the types of its signature.
            case HandleKind.StandaloneSignature:
                Use(
                    site,
                    Flatten(_md.GetStandaloneSignature((StandaloneSignatureHandle)token)
                        .DecodeMethodSignature(_types, null)),
                    "body");
                break;
        }
    }

    /// <summary>
    /// Serves types and methods alike: each constraint, as in "where T : Node", counts as a use by
    /// the site that declares the parameter.
    /// </summary>
    private void Constraints(Site site, GenericParameterHandleCollection parameters)
    {
        foreach (GenericParameterHandle parameter in parameters)
        {
            foreach (GenericParameterConstraintHandle constraint in _md.GetGenericParameter(parameter).GetConstraints())
            {
                Use(site, Types(_md.GetGenericParameterConstraint(constraint).Type), "constraint");
            }
        }
    }

    private void Attributes(Site site, CustomAttributeHandleCollection attributes)
    {
        foreach (CustomAttributeHandle handle in attributes)
        {
            CustomAttribute attribute = _md.GetCustomAttribute(handle);
            // Recorded before the arguments are decoded, so that a failure in DecodeValue cannot
            // lose the attribute itself.
            Use(site, Types(AttributeType(attribute.Constructor)), "attribute");
            try
            {
                CustomAttributeValue<SigTypes> value = attribute.DecodeValue(_types);
                foreach (object? argument in value.FixedArguments.Select(a => a.Value)
                    .Concat(value.NamedArguments.Select(a => a.Value)))
                {
                    // The decoder hands a typeof argument over as the SigTypes that OwnTypes made
                    // of it; numbers, strings and enum values arrive as other types and are passed
                    // over.
                    if (argument is SigTypes named)
                    {
                        Use(site, named, "attribute");
                    }
                }
            }
            catch (BadImageFormatException)
            {
                // An argument of an outside enum type that is not an int; its typeof arguments are lost, the
                // attribute is kept.
            }
        }
    }

    /// <summary>
    /// The constructor of an attribute class declared in the assembly is normally a method
    /// definition, and that of an outside class a member reference whose parent is the class.
    /// </summary>
    private EntityHandle AttributeType(EntityHandle constructor) => constructor.Kind == HandleKind.MethodDefinition
        ? _md.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType()
        : _md.GetMemberReference((MemberReferenceHandle)constructor).Parent;

    /// <summary>
    /// Brings any handle that can name a type to a SigTypes. Nil and kinds that name none, such as
    /// a module reference, give None, so callers need no check of their own.
    /// </summary>
    private SigTypes Types(EntityHandle handle) => handle.IsNil ? SigTypes.None : handle.Kind switch
    {
        HandleKind.TypeDefinition => new([(TypeDefinitionHandle)handle], null),
        HandleKind.TypeSpecification => _md.GetTypeSpecification((TypeSpecificationHandle)handle)
            .DecodeSignature(_types, null),
        HandleKind.MethodDefinition =>
            Types(_md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()),
        HandleKind.TypeReference => _types.GetTypeFromReference(_md, (TypeReferenceHandle)handle, 0),
        _ => SigTypes.None,
    };

    // The own generic type of an instantiation (Holder<int> gives Holder), or null for an outside one.
    private TypeDefinitionHandle? GenericHead(TypeSpecificationHandle instantiation)
    {
        BlobReader blob = _md.GetBlobReader(_md.GetTypeSpecification(instantiation).Signature);
        if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
        {
            return null;
        }

        // Steps over the marker that tells class from value type; the handle of the generic type
        // comes right after it.
        blob.ReadSignatureTypeCode();
        EntityHandle generic = blob.ReadTypeHandle();
        return generic.Kind == HandleKind.TypeDefinition ? (TypeDefinitionHandle)generic : null;
    }

    private static SigTypes Flatten(MethodSignature<SigTypes> signature) =>
        signature.ParameterTypes.Aggregate(signature.ReturnType, (all, one) => all.With(one));

    /// <summary>
    /// Every finding ends up here. It notes the outside namespace for the site's file, then adds
    /// one TypeUse for each distinct own type that has a source file and belongs to another
    /// outermost type.
    /// </summary>
    private void Use(Site site, SigTypes types, string via, string member = "")
    {
        // "System.Text.StringBuilder" gives "System.Text". A name whose last dot comes first, as
        // for a nested type or one without a namespace, is left out. This runs before the return
        // below because an outside type often comes with no own types.
        if (types.Outside is { } outside && outside.LastIndexOf('.') is > 0 and var dot)
        {
            _outside.Add((site.File, outside[..dot]));
        }

        if (types.Own.IsDefaultOrEmpty)
        {
            return;
        }

        foreach (TypeDefinitionHandle handle in types.Own.Distinct())
        {
            TypeDefinitionHandle outer = Outermost(handle);
            // Comparing outermost types leaves out uses between a type and its own nested types,
            // in either direction.
            if (outer != site.Type && _fileOfType.TryGetValue(outer, out string? toFile))
            {
                string nested = NestedPath(handle);
                // Using Start of the nested FlyInfo gives "FlyInfo.Start", naming only the nested
                // type gives "FlyInfo", and a member of the outer type stands alone.
                string used = nested.Length == 0 ? member : member.Length == 0 ? nested : $"{nested}.{member}";
                _uses.Add(new TypeUse(site.Name, site.File, site.Member, FullName(outer), toFile, used, via));
            }
        }
    }

    // Names the nested type used inside the outer one, so that "CoinButton/FlyInfo" stays visible in a listing.
    private string NestedPath(TypeDefinitionHandle handle)
    {
        var parts = new Stack<string>();
        for (TypeDefinition type = _md.GetTypeDefinition(handle);
            !type.GetDeclaringType().IsNil;
            type = _md.GetTypeDefinition(type.GetDeclaringType()))
        {
            // The walk goes from the inside out, and a stack lists its last entry first, so
            // Outer/Mid/Inner comes out as "Mid/Inner". The outermost name is not pushed, which
            // makes the path of a type that is not nested empty.
            parts.Push(_md.GetString(type.Name));
        }

        return string.Join('/', parts);
    }

    // A member of a compiler-made nested type (a lambda's closure, an iterator) is named after the method it came from.
    private string MemberOf(TypeDefinitionHandle type, string member)
    {
        string nested = NestedPath(type);
        string name = nested.Length == 0 ? member : member.Length == 0 ? nested : $"{nested}.{member}";
        // The pattern needs at least one character between the angle brackets, so in
        // "<>c__DisplayClass3_0.<Restart>b__0" it passes over "<>" and finds "Restart". An
        // iterator's "<Load>d__4.MoveNext" gives "Load", and an auto-property's backing field
        // gives the property's name.
        System.Text.RegularExpressions.Match made = System.Text.RegularExpressions.Regex.Match(name, "<([^<>]+)>");
        return made.Success ? made.Groups[1].Value : name;
    }

    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        TypeDefinition type = _md.GetTypeDefinition(handle);
        return type.GetDeclaringType().IsNil ? handle : Outermost(type.GetDeclaringType());
    }

    /// <summary>
    /// Metadata names a generic type with its parameter count, as in Holder`1; cutting at the
    /// backtick lets it match Holder.cs.
    /// </summary>
    private string SimpleName(TypeDefinitionHandle handle) =>
        _md.GetString(_md.GetTypeDefinition(handle).Name).Split('`')[0];

    /// <summary>
    /// Only the outermost type carries a namespace in metadata, so a nested type's name is built
    /// from its declaring type's. The parameter count of a generic type stays in the name.
    /// </summary>
    private string FullName(TypeDefinitionHandle handle)
    {
        TypeDefinition type = _md.GetTypeDefinition(handle);
        string name = _md.GetString(type.Name);
        if (!type.GetDeclaringType().IsNil)
        {
            return $"{FullName(type.GetDeclaringType())}/{name}";
        }

        string space = _md.GetString(type.Namespace);
        return space.Length == 0 ? name : $"{space}.{name}";
    }

    /// <summary>
    /// The place that uses are booked on. Type is the outermost type's handle, which Use compares
    /// to drop a type's uses of itself; the with-copies change only Member and File, so Name and
    /// Type stay in step.
    /// </summary>
    private readonly record struct Site(string Name, string File, string Member, TypeDefinitionHandle Type);
}
