/*
 * Checks the game's design by reading compiled assemblies and source files. TypeUseReader finds
 * which type uses which, UsingReader finds the using lines, and both results are tagged once with
 * a bit mask of the entries in Allowed that excuse them. The order tests look at what has no bit
 * set, while the circle tests filter FolderGraph by the allowances in force, which also lets a
 * test ask what would happen without one of them. The lazy statics share these costly readings
 * between the tests. Further tests run the readers and the folder rules on small made-up cases
 * with known answers.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Versewheel.Tests.Architecture;

namespace Versewheel.Tests;

/// <summary>Rules of the design that the compiler cannot hold.</summary>
public sealed class ArchitectureTests
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Inside these storeys the sub-folders keep an order too, bottom first, and the storey's own root lies above them.
    private static readonly Dictionary<string, string[]> SubFolders = new()
    {
        ["floor"] = ["data", "hooks", "res", "services", "display", "records", "ui"],
        ["play"] =
        [
            "events", "shared", "items", "dictionary", "guides", "board", "wheel", "extra", "score", "menu", "rating",
            "survey",
        ],
    };

    // The game's storeys, bottom first. A file's storey is the first folder of its path; the file at the root is the
    // shell's. A storey, and a sub-folder of an ordered storey, uses itself and what lies below it.
    private static readonly FolderOrder Layers =
        new(["kit", "floor", "levels", "shop", "play", "verses", "meta", "scenes", "shell"], SubFolders);

    // Uses against the order, or closing a cycle of folders, that the design needs: the user, the used type, why.
    private static readonly (string From, string To, string Why)[] Allowed =
    [
        ("Const", "PlayScreenProbe",
            "the analytics name of the play screen, the constants' one operation, asks which one shows"),
        ("MusicManager", "SettingInfo", "the music starts muted as the switch says, and setting the switch mutes it"),
        ("SoundManager", "SettingInfo", "the sounds start muted as the switch says, and setting the switch mutes them"),
        ("ABTestPlanManager", "TimeInfo",
            "the theme-level plan, which nothing calls yet, is chosen on the first launch"),
    ];

    /// <summary>
    /// Read from the built assembly and matched to files under src/game, so paths start with the
    /// storey's folder. GeneratedFromProto supplies a place for classes whose source lies outside
    /// that tree.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<TypeUse>> GameUses = new(() => TypeUseReader.Read(
        typeof(VersewheelGame).Assembly.Location, SourceFolder("src/game"), GeneratedFromProto));

    // The using lines name what the compiled code does not show, such as constants and nameof, so they keep the
    // order too.
    private static readonly Lazy<IReadOnlyList<(string File, string Namespace, string DeclaredIn)>> GameUsings =
        new(() => UsingReader.Read(SourceFolder("src/game"), typeof(VersewheelGame).Assembly));

    // Folders are compared cut to one segment and to two.
    private static readonly int[] Depths = [1, 2];

    // Each use, and each using line, with a bit for every allowance that excuses it, so that leaving allowances out
    // is a filter and the uses are matched to the allow-list once.
    private static readonly Lazy<(TypeUse Use, int Excusing)[]> TaggedUses = new(() =>
    [
        .. GameUses.Value.Select(use => (use, Bits(allowance =>
            Short(use.From) == Allowed[allowance].From && Short(use.To) == Allowed[allowance].To))),
    ]);

    private static readonly Lazy<(string File, string Namespace, string DeclaredIn, int Excusing)[]> TaggedUsings =
        new(() =>
        {
            // A file that makes an allowed use may name the used type's namespace.
            HashSet<(string File, string Namespace)>[] named =
            [
                .. Allowed.Select((_, allowance) => Excused(allowance)
                    .Select(use => (use.FromFile, use.To[..use.To.LastIndexOf('.')])).ToHashSet()),
            ];
            // The sets in named are indexed like Allowed, so bit n of a line's mask stands for
            // allowance n, just as it does in TaggedUses.
            return
            [
                .. GameUsings.Value.Select(line => (line.File, line.Namespace, line.DeclaredIn,
                    Bits(allowance => named[allowance].Contains((line.File, line.Namespace))))),
            ];
        });

    // The folders that use one another at each depth, each pair once for each set of allowances that excuses it.
    private static readonly Lazy<(string From, string To, int Excusing)[][]> FolderGraph = new(() =>
    [
        .. Depths.Select(depth => (
            from files in TaggedUses.Value
                .Select(tagged => (From: tagged.Use.FromFile, To: tagged.Use.ToFile, tagged.Excusing))
                .Concat(TaggedUsings.Value.Select(line => (From: line.File, To: line.DeclaredIn, line.Excusing)))
            let user = FolderCycles.Of(files.From, depth)
            let used = FolderCycles.Of(files.To, depth)
            where user != used
            select (user, used, files.Excusing)).Distinct().ToArray()),
    ]);

    /// <summary>
    /// One bit for each entry: four allowances give 16 - 1 = 15, binary 1111. An int mask has room
    /// for at most 31 entries.
    /// </summary>
    private static int EveryAllowance => (1 << Allowed.Length) - 1;

    /// <summary>
    /// The type in each row merely picks the assembly to search. A static that can be assigned
    /// again would keep its value when a second launch happens in the same process.
    /// </summary>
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

    /// <summary>
    /// The three are Field and the hidden backing fields of Event and Property. Constant and Fixed
    /// must not count, as neither can be assigned after initialization.
    /// </summary>
    [Fact]
    public void TheSearchFindsFieldsPropertiesAndEvents() => Assert.Equal(3, MutableStatics([typeof(Leaky)]).Length);

    [Fact]
    public void OnlyTheDesktopProgramTalksToTheWindowSystem()
    {
        // Looks at direct references alone. The C# compiler records the assemblies that the code
        // really uses, so a project reference without any use does not show here.
        static bool UsesSdl(Type inAssembly) => inAssembly.Assembly.GetReferencedAssemblies()
            .Any(name => name.Name!.StartsWith("SDL", StringComparison.OrdinalIgnoreCase));

        Type[] layers =
        [
            typeof(Stage), typeof(EventManager), typeof(VersewheelGame), typeof(Versewheel.Desktop.Startup.CommandLine),
        ];
        // The expected values follow the order of layers: the desktop program comes last and must
        // be the one that answers true. That true also shows that the search can find SDL at all.
        Assert.Equal([false, false, false, true], layers.Select(UsesSdl));
    }

    /// <summary>
    /// Works on the uses that no allowance excuses. Distinct folds repeated uses into one line, and
    /// the ordinal order keeps the report the same from run to run.
    /// </summary>
    [Fact]
    public void NoTypeUsesALayerAboveItsOwn()
    {
        string[] against =
        [
            .. Unexcused().Where(use => Layers.StoreyAbove(use.FromFile, use.ToFile))
                .Select(Describe).Distinct().Order(StringComparer.Ordinal),
        ];

        Assert.True(against.Length == 0,
            $"Hook these in from above, or allow them with a reason:\n{string.Join('\n', against)}");
    }

    /// <summary>
    /// Covers names that leave no trace in the compiled code. A line is judged by the file that
    /// declares what it names, not by the namespace's spelling.
    /// </summary>
    [Fact]
    public void NoUsingLineNamesALayerAboveItsOwn()
    {
        string[] against =
        [
            .. TaggedUsings.Value.Where(line => line.Excusing == 0 && Layers.StoreyAbove(line.File, line.DeclaredIn))
                .Select(line => $"{line.File} names {line.Namespace}").Distinct().Order(StringComparer.Ordinal),
        ];

        Assert.True(against.Length == 0,
            $"Move what these name, or allow its use with a reason:\n{string.Join('\n', against)}");
    }

    [Theory]
    [InlineData("floor")]
    [InlineData("play")]
    public void InsideAnOrderedStoreyNoSubFolderUsesOneAboveIt(string storey)
    {
        // The slash keeps a storey from claiming a folder whose name merely starts with the same
        // letters.
        bool InStorey(string file) => file.StartsWith(storey + "/", StringComparison.Ordinal);
        string[] against =
        [
            .. Unexcused().Where(use => InStorey(use.FromFile) && Layers.SubFolderAbove(use.FromFile, use.ToFile))
                .Select(Describe)
                .Concat(TaggedUsings.Value.Where(line =>
                        line.Excusing == 0 && InStorey(line.File) && Layers.SubFolderAbove(line.File, line.DeclaredIn))
                    .Select(line => $"{line.File} names {line.Namespace}"))
                .Distinct().Order(StringComparer.Ordinal),
        ];

        Assert.True(
            against.Length == 0,
            $"Inside {storey}/ the sub-folders lie {string.Join(", ", SubFolders[storey])} and the root, bottom first. "
            + "These reach up; move them, hook them in from above, or allow them with a reason:\n"
            + string.Join('\n', against));
    }

    /// <summary>
    /// Depth 1 compares whole storeys, depth 2 their sub-folders, so a circle between two folders
    /// of one storey shows up at depth 2 alone. All the allowances are in force here.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoFoldersUseEachOtherInACircle(int depth)
    {
        List<string> cycles = FolderCycles.Find(FolderEdges(depth, EveryAllowance));

        Assert.True(cycles.Count == 0,
            $"These folders reach each other; break each circle:\n{string.Join('\n', cycles)}");
    }

    /// <summary>
    /// A negative rank means that the folder is missing from the order. A new storey, or a new
    /// sub-folder of an ordered storey, has to be entered in Layers or SubFolders once a file in it
    /// takes part in a use.
    /// </summary>
    [Fact]
    public void EveryFileIsInALayer() => Assert.DoesNotContain(
        GameUses.Value.SelectMany(use => new[] { use.FromFile, use.ToFile }).Distinct(),
        file => Layers.Storey(file) < 0 || Layers.SubFolder(file) < 0);

    [Fact]
    public void EveryAllowanceIsStillNeeded()
    {
        // Needed when, without it, a use that it excuses would go up the storeys or the sub-folders, or would close
        // a circle of folders.
        bool Needed(int allowance)
        {
            // An allowance that matches no use has nothing here, so both Any calls below answer
            // false and it is reported as idle.
            TypeUse[] excused = [.. Excused(allowance)];
            // Takes out this one bit: for allowance 1 of four, 15 & ~2 = 13. Edges that another
            // allowance excuses as well stay out of the graph, so they do not make this one
            // needed.
            int others = EveryAllowance & ~(1 << allowance);
            return excused.Any(use => Layers.StoreyAbove(use.FromFile, use.ToFile)
                    || Layers.SubFolderAbove(use.FromFile, use.ToFile))
                || Depths.Any(depth =>
                {
                    // Find gives each circle as folder names joined by spaces, such as "a b c";
                    // splitting it allows whole names to be compared.
                    string[][] circles =
                        [.. FolderCycles.Find(FolderEdges(depth, others)).Select(circle => circle.Split(' '))];
                    return excused.Any(use =>
                        Closes(circles, FolderCycles.Of(use.FromFile, depth), FolderCycles.Of(use.ToFile, depth)));
                });
        }

        // A use counts when both its ends lie in the same circle. A use within one folder is ruled
        // out first, since it is no edge of the graph.
        static bool Closes(string[][] circles, string user, string used) =>
            user != used && circles.Any(circle => circle.Contains(user) && circle.Contains(used));

        string[] idle =
        [
            .. Allowed.Where((_, allowance) => !Needed(allowance))
                .Select(idle => $"{idle.From} uses {idle.To}: {idle.Why}"),
        ];
        Assert.True(
            idle.Length == 0,
            $"Nothing needs these allowances any more; take them out:\n{string.Join('\n', idle)}");
    }

    /// <summary>
    /// The storey "low" orders a below b, with its own root on top, so b may not use low/Used.cs
    /// while the root may use a. A deeper folder ranks with its sub-folder. The storey "high" has
    /// no inner order, and a use from one storey to another is left to StoreyAbove, so both answer
    /// false.
    /// </summary>
    [Theory]
    [InlineData("low/a/User.cs", "low/b/Used.cs", true)]
    [InlineData("low/b/User.cs", "low/a/Used.cs", false)]
    [InlineData("low/b/deeper/User.cs", "low/b/Used.cs", false)]
    [InlineData("low/b/User.cs", "low/Used.cs", true)]
    [InlineData("low/User.cs", "low/a/Used.cs", false)]
    [InlineData("high/a/User.cs", "high/b/Used.cs", false)]
    [InlineData("low/a/User.cs", "high/Used.cs", false)]
    public void ASubFolderIsRankedInsideItsStoreyAlone(string user, string used, bool above) => Assert.Equal(
        above,
        new FolderOrder(["low", "high"], new Dictionary<string, string[]> { ["low"] = ["a", "b"] })
            .SubFolderAbove(user, used));

    /// <summary>
    /// Each row pairs a fixture type with a type it uses in the one way its name tells. Names are
    /// as in metadata, hence the `1 that marks one type parameter.
    /// </summary>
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

    /// <summary>
    /// The plain, static and alias forms must each lead to namespace Low and to the file of its
    /// known type, low/Table.cs, though low/Other.cs declares the namespace too. Lower.Table guards
    /// against matching by prefix, and System is left out because no given file declares it.
    /// </summary>
    [Fact]
    public void AUsingLineIsReadForTheNamespaceItNames() => Assert.Equal(
        ["high/User.cs Low low/Table.cs", "high/User.cs Low low/Table.cs", "high/User.cs Low low/Table.cs"],
        UsingReader.Read(
            [
                ("low/Table.cs", "namespace Low;\n\npublic static class Table;"),
                ("low/Other.cs", "namespace Low;"),
                ("high/User.cs", "using Low;\nusing static Low.Table;\nusing Row = Low.Table.Row<int>;\n"
                    + "using Lower.Table;\nusing System;\n\nnamespace High;"),
            ],
            new HashSet<string> { "Low.Table" })
        .Select(line => $"{line.File} {line.Namespace} {line.DeclaredIn}"));

    /// <summary>
    /// The edge from c to d joins the two circles one way only, so they must not merge, and f,
    /// which leads nowhere, belongs to neither.
    /// </summary>
    [Fact]
    public void ACircleOfFoldersIsFoundWhateverItsLength() => Assert.Equal(
        ["a b c", "d e"],
        FolderCycles.Find([("a", "b"), ("b", "c"), ("c", "a"), ("c", "d"), ("d", "e"), ("e", "d"), ("e", "f")]));

    /// <summary>
    /// The fixture is compiled into this test assembly. Paths are relative to the fixture folder,
    /// which is why the tests expect high/Users.cs and low/Targets.cs.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<TypeUse>> FixtureUses = new(() => TypeUseReader.Read(
        typeof(ArchitectureTests).Assembly.Location, SourceFolder("tests/support/architecture/fixture")));

    // The edges of the folder graph at a depth that none of the allowances in force excuses.
    private static IEnumerable<(string From, string To)> FolderEdges(int depth, int inForce) =>
        FolderGraph.Value[Array.IndexOf(Depths, depth)].Where(edge => (edge.Excusing & inForce) == 0)
            .Select(edge => (edge.From, edge.To));

    private static IEnumerable<TypeUse> Unexcused() =>
        TaggedUses.Value.Where(tagged => tagged.Excusing == 0).Select(tagged => tagged.Use);

    /// <summary>
    /// A use that several allowances excuse is returned for each of them.
    /// </summary>
    private static IEnumerable<TypeUse> Excused(int allowance) =>
        TaggedUses.Value.Where(tagged => Has(tagged.Excusing, allowance)).Select(tagged => tagged.Use);

    /// <summary>
    /// Every index adds its own power of two once, so the sum equals a bitwise or: allowances 0 and
    /// 2 give 1 + 4 = 5.
    /// </summary>
    private static int Bits(Func<int, bool> excuses) =>
        Enumerable.Range(0, Allowed.Length).Where(excuses).Sum(allowance => 1 << allowance);

    private static bool Has(int excusing, int allowance) => (excusing & (1 << allowance)) != 0;

    /// <summary>
    /// TrimEnd removes the space left over when the use names no member of the used type.
    /// </summary>
    private static string Describe(TypeUse use) =>
        $"{use.FromFile} ({Short(use.From)}.{use.FromMember}) uses {Short(use.To)} {use.ToMember}".TrimEnd();

    /// <summary>
    /// Without a dot LastIndexOf gives -1, so the slice starts at 0 and the whole name is kept.
    /// </summary>
    private static string Short(string type) => type[(type.LastIndexOf('.') + 1)..];

    // The sources lie where this file was compiled from, and the PDBs name them so.
    private static string SourceFolder(string path, [CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", path));

    // The protobuf compiler writes its classes outside the tree; each belongs where its .proto lies.
    private static string? GeneratedFromProto(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        string root = SourceFolder("src/game");
        // Turns each .proto name into the class file's form, so that level_data.proto matches
        // LevelData.cs. The length test covers doubled or outer underscores, whose empty parts
        // have no first letter. The path gets forward slashes, as the folder rules expect, and
        // null means that no .proto matches.
        return Directory.EnumerateFiles(root, "*.proto", SearchOption.AllDirectories)
            .Where(proto => string.Concat(Path.GetFileNameWithoutExtension(proto).Split('_')
                .Select(part => part.Length == 0 ? part : char.ToUpperInvariant(part[0]) + part[1..])) == name)
            .Select(proto => Path.GetRelativePath(root, proto).Replace('\\', '/'))
            .FirstOrDefault();
    }

    /// <summary>
    /// Tests the fields themselves, so hidden backing fields are caught as well. Generated types
    /// are skipped together with the types nested in them, and LaunchSlots is exempted by name.
    /// </summary>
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
