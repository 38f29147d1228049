using System.Reflection;
using System.Runtime.CompilerServices;
using Versewheel.Tests.Architecture;

namespace Versewheel.Tests;

/// <summary>Rules of the design that the compiler cannot hold.</summary>
public sealed class ArchitectureTests
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The game's storeys, bottom first. A file's layer is the first folder of its path; the file at the root is the
    // shell's. A layer uses itself and the layers below it.
    private static readonly string[] Order = ["kit", "floor", "levels", "shop", "play", "verses", "meta", "scenes", "shell"];

    // Uses against the order, or closing a cycle of folders, that the design needs: the user, the used type, why.
    private static readonly (string From, string To, string Why)[] Allowed =
    [
        ("Const", "PlayScreenProbe", "the analytics name of the play screen, the constants' one operation, asks which one shows"),
        ("MusicManager", "SettingInfo", "the music starts muted as the switch says, and setting the switch mutes it"),
        ("SoundManager", "SettingInfo", "the sounds start muted as the switch says, and setting the switch mutes them"),
        ("ABTestPlanManager", "TimeInfo", "the theme-level plan, which nothing calls yet, is chosen on the first launch"),
    ];

    private static readonly Lazy<IReadOnlyList<TypeUse>> GameUses = new(() => TypeUseReader.Read(
        typeof(VersewheelGame).Assembly.Location, SourceFolder("src/game"), GeneratedFromProto));

    // The using lines name what the compiled code does not show, such as constants and nameof, so they keep the order too.
    private static readonly Lazy<IReadOnlyList<(string File, string Namespace, string DeclaredIn)>> GameUsings =
        new(() => UsingReader.Read(SourceFolder("src/game"), typeof(VersewheelGame).Assembly));

    [Theory]
    [InlineData(typeof(Stage))]
    [InlineData(typeof(EventManager))]
    [InlineData(typeof(VersewheelGame))]
    public void NoStaticCarriesStateFromOneLaunchToTheNext(Type inAssembly)
    {
        string[] offenders = MutableStatics(inAssembly.Assembly.GetTypes());

        Assert.True(
            offenders.Length == 0,
            $"Make these readonly, or keep their values in a PerLaunch<T>:\n{string.Join('\n', offenders)}");
    }

    [Fact]
    public void TheSearchFindsFieldsPropertiesAndEvents() => Assert.Equal(3, MutableStatics([typeof(Leaky)]).Length);

    [Fact]
    public void OnlyTheDesktopProgramTalksToTheWindowSystem()
    {
        static bool UsesSdl(Type inAssembly) => inAssembly.Assembly.GetReferencedAssemblies()
            .Any(name => name.Name!.StartsWith("SDL", StringComparison.OrdinalIgnoreCase));

        Type[] layers = [typeof(Stage), typeof(EventManager), typeof(VersewheelGame), typeof(Versewheel.Desktop.Startup.CommandLine)];
        Assert.Equal([false, false, false, true], layers.Select(UsesSdl));
    }

    [Fact]
    public void NoTypeUsesALayerAboveItsOwn()
    {
        string[] against =
        [
            .. GameUses.Value.Where(use => Rank(use.ToFile) > Rank(use.FromFile) && !IsAllowed(use, Allowed))
                .Select(Describe).Distinct().Order(StringComparer.Ordinal),
        ];

        Assert.True(against.Length == 0, $"Hook these in from above, or allow them with a reason:\n{string.Join('\n', against)}");
    }

    [Fact]
    public void NoUsingLineNamesALayerAboveItsOwn()
    {
        HashSet<(string, string)> excused = Excused(Allowed);
        string[] against =
        [
            .. GameUsings.Value.Where(line => Rank(line.DeclaredIn) > Rank(line.File) && !excused.Contains((line.File, line.Namespace)))
                .Select(line => $"{line.File} names {line.Namespace}").Distinct().Order(StringComparer.Ordinal),
        ];

        Assert.True(against.Length == 0, $"Move what these name, or allow its use with a reason:\n{string.Join('\n', against)}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoFoldersUseEachOtherInACircle(int depth)
    {
        List<string> cycles = FolderCycles.Find(FolderEdges(depth, Allowed));

        Assert.True(cycles.Count == 0, $"These folders reach each other; break each circle:\n{string.Join('\n', cycles)}");
    }

    [Fact]
    public void EveryFileIsInALayer() => Assert.DoesNotContain(
        GameUses.Value.SelectMany(use => new[] { use.FromFile, use.ToFile }).Distinct(), file => Rank(file) < 0);

    [Fact]
    public void EveryAllowanceIsStillNeeded()
    {
        bool Needed((string From, string To, string Why) allowance)
        {
            (string From, string To, string Why)[] others = [.. Allowed.Where(other => other != allowance)];
            List<string[]> cycles = [.. Enumerable.Range(1, 2)
                .SelectMany(depth => FolderCycles.Find(FolderEdges(depth, others)).Select(cycle => cycle.Split(' ')))];
            return GameUses.Value.Any(use => IsAllowed(use, [allowance]) && (Rank(use.ToFile) > Rank(use.FromFile)
                || cycles.Any(cycle => Enumerable.Range(1, 2).Any(depth =>
                    cycle.Contains(FolderCycles.Of(use.FromFile, depth)) && cycle.Contains(FolderCycles.Of(use.ToFile, depth))
                    && FolderCycles.Of(use.FromFile, depth) != FolderCycles.Of(use.ToFile, depth)))));
        }

        Assert.DoesNotContain(Allowed, allowance => !Needed(allowance));
    }

    [Theory]
    [InlineData("UsesBase", "Base")]
    [InlineData("UsesInterface", "IFace")]
    [InlineData("UsesCall", "Called")]
    [InlineData("UsesField", "Fielded")]
    [InlineData("UsesNew", "Made")]
    [InlineData("UsesTypeof", "Named")]
    [InlineData("UsesAttribute", "MarkAttribute")]
    [InlineData("UsesAttribute", "InAttribute")]
    [InlineData("UsesGenericArgument", "AsArgument")]
    [InlineData("UsesCatch", "Caught")]
    [InlineData("UsesLambda", "InLambda")]
    [InlineData("UsesNested", "Outer")]
    [InlineData("UsesConstraint`1", "Constrained")]
    [InlineData("UsesParameter", "Param")]
    [InlineData("UsesProperty", "Prop")]
    [InlineData("UsesEvent", "Handler")]
    [InlineData("UsesIterator", "InIterator")]
    [InlineData("UsesDefault", "Defaulted")]
    [InlineData("UsesPattern", "Tested")]
    [InlineData("UsesExtension", "Extensions")]
    [InlineData("UsesLocal", "Local")]
    [InlineData("UsesCast", "Cast")]
    [InlineData("UsesAsync", "InAsync")]
    public void TheReaderSeesEachWayOfUsingAType(string user, string used) => Assert.Contains(
        FixtureUses.Value,
        use => Short(use.From) == user && Short(use.To) == used
            && use.FromFile == "high/Users.cs" && use.ToFile == "low/Targets.cs");

    [Fact]
    public void AUsingLineIsReadForTheNamespaceItNames() => Assert.Equal(
        ["high/User.cs Low low/Table.cs", "high/User.cs Low low/Table.cs", "high/User.cs Low low/Table.cs"],
        UsingReader.Read(
            [
                ("low/Table.cs", "namespace Low;\n\npublic static class Table;"),
                ("low/Other.cs", "namespace Low;"),
                ("high/User.cs", "using Low;\nusing static Low.Table;\nusing Row = Low.Table.Row<int>;\nusing Lower.Table;\nusing System;\n\nnamespace High;"),
            ],
            new HashSet<string> { "Low.Table" })
        .Select(line => $"{line.File} {line.Namespace} {line.DeclaredIn}"));

    [Fact]
    public void ACircleOfFoldersIsFoundWhateverItsLength() => Assert.Equal(
        ["a b c", "d e"],
        FolderCycles.Find([("a", "b"), ("b", "c"), ("c", "a"), ("c", "d"), ("d", "e"), ("e", "d"), ("e", "f")]));

    private static readonly Lazy<IReadOnlyList<TypeUse>> FixtureUses = new(() => TypeUseReader.Read(
        typeof(ArchitectureTests).Assembly.Location, SourceFolder("tests/support/architecture/fixture")));

    private static IEnumerable<(string From, string To)> FolderEdges(int depth, (string From, string To, string Why)[] allowed)
    {
        HashSet<(string, string)> excused = Excused(allowed);
        return
            from files in GameUses.Value.Where(use => !IsAllowed(use, allowed)).Select(use => (From: use.FromFile, To: use.ToFile))
                .Concat(GameUsings.Value.Where(line => !excused.Contains((line.File, line.Namespace)))
                    .Select(line => (From: line.File, To: line.DeclaredIn)))
            let user = FolderCycles.Of(files.From, depth)
            let used = FolderCycles.Of(files.To, depth)
            where user != used
            select (user, used);
    }

    // A file that makes an allowed use may name the used type's namespace.
    private static HashSet<(string File, string Namespace)> Excused((string From, string To, string Why)[] allowed) =>
    [
        .. GameUses.Value.Where(use => IsAllowed(use, allowed)).Select(use => (use.FromFile, use.To[..use.To.LastIndexOf('.')])),
    ];

    private static int Rank(string file) =>
        file.Contains('/') ? Array.IndexOf(Order, file[..file.IndexOf('/')]) : Order.Length - 1;

    private static bool IsAllowed(TypeUse use, (string From, string To, string Why)[] allowed) =>
        allowed.Any(allowance => Short(use.From) == allowance.From && Short(use.To) == allowance.To);

    private static string Describe(TypeUse use) =>
        $"{use.FromFile} ({Short(use.From)}.{use.FromMember}) uses {Short(use.To)} {use.ToMember}".TrimEnd();

    private static string Short(string type) => type[(type.LastIndexOf('.') + 1)..];

    // The sources lie where this file was compiled from, and the PDBs name them so.
    private static string SourceFolder(string path, [CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", path));

    // The protobuf compiler writes its classes outside the tree; each belongs where its .proto lies.
    private static string? GeneratedFromProto(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        string root = SourceFolder("src/game");
        return Directory.EnumerateFiles(root, "*.proto", SearchOption.AllDirectories)
            .Where(proto => string.Concat(Path.GetFileNameWithoutExtension(proto).Split('_')
                .Select(part => part.Length == 0 ? part : char.ToUpperInvariant(part[0]) + part[1..])) == name)
            .Select(proto => Path.GetRelativePath(root, proto).Replace('\\', '/'))
            .FirstOrDefault();
    }

    private static string[] MutableStatics(Type[] types) =>
    [
        .. from type in types
           where type != typeof(LaunchSlots) && !IsGenerated(type)
           from field in type.GetFields(OwnStatics)
           where !field.IsInitOnly && !field.IsLiteral
           select $"{type.FullName}.{field.Name}",
    ];

    // The compiler's own types have names that no source could spell.
    private static bool IsGenerated(Type? type) => type is not null
        && (type.Name.StartsWith('<')
            || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.GetProperty("Descriptor", OwnStatics)?.PropertyType.Namespace == "Google.Protobuf.Reflection"
            || IsGenerated(type.DeclaringType));

    private static class Leaky
    {
        public const int Constant = 1;

        public static readonly int Fixed = 1;

        public static int Field = 1;

        public static event Action? Event = () => Event?.Invoke();

        public static int Property { get; set; }
    }
}
