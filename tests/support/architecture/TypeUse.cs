namespace Versewheel.Tests.Architecture;

/// <summary>
/// One use of a type of the assembly by another type of it, found in the compiled IL or metadata.
/// Types are the outermost declared types (nested and compiler-generated types count for the type they sit in);
/// files are paths relative to the source root, with forward slashes.
/// </summary>
/// <param name="From">Full name of the using type.</param>
/// <param name="FromFile">Source file holding the use: the method's file for a body or signature, else the type's
/// own.</param>
/// <param name="FromMember">The member holding the use, or the empty text for the type itself.</param>
/// <param name="To">Full name of the used type.</param>
/// <param name="ToFile">The used type's own source file.</param>
/// <param name="ToMember">The member used (a call, field or constructor), or the empty text when only the type is
/// named.</param>
/// <param name="Via">Where the use sits: base, interface, constraint, field, signature, local, body, attribute,
/// property, event.</param>
public sealed record TypeUse(
    string From,
    string FromFile,
    string FromMember,
    string To,
    string ToFile,
    string ToMember,
    string Via);
