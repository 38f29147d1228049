using Versewheel.Engine.Assets;

namespace Versewheel.Content.Baking;

/// <summary>How one asset is made.</summary>
/// <param name="Bundle">The bundle's lower-case name, or <see cref="ContentLayout.Resources"/>.</param>
/// <param name="Name">The asset's name in its bundle or atlas; a resource's path.</param>
/// <param name="Kind">How the engine reads the bytes.</param>
/// <param name="Inputs">Every file that decides the result, the code that bakes it included.</param>
/// <param name="Bake">Makes the bytes. It runs only when an input has changed, side by side with other recipes.</param>
public sealed record Recipe(string Bundle, string Name, AssetKind Kind, IReadOnlyList<string> Inputs, Func<byte[]> Bake)
{
    /// <summary>The atlas of the bundle that this picture goes into, if any.</summary>
    public string? Atlas { get; init; }

    /// <summary>The bundles that must be loaded before this asset's.</summary>
    public IReadOnlyList<string> Needs { get; init; } = [];

    /// <summary>A file taken as it stands.</summary>
    public static Recipe Copy(string bundle, string name, string file) =>
        new(bundle, name, AssetKind.Text, [file], () => File.ReadAllBytes(file));

    public override string ToString() => $"{Bundle}:{Atlas}{(Atlas is null ? "" : "/")}{Name}";
}
