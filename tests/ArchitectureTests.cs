using System.Reflection;
using System.Runtime.CompilerServices;

namespace Versewheel.Tests;

/// <summary>Rules of the design that the compiler cannot hold.</summary>
public sealed class ArchitectureTests
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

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
