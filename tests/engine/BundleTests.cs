using System.Runtime.CompilerServices;

namespace Versewheel.Tests.Engine;

public sealed class BundleTests : StageTest
{
    private static readonly byte[] Packed = Archive.Pack([("Psalm", AssetKind.Text, "shepherd"u8.ToArray()), ("Rogue", AssetKind.Template, [])]);

    [Fact]
    public void AssetsArriveOnALaterFrameAndOutliveTheirBundle()
    {
        var bundle = Bundle.Open(Write(Packed))!;
        var request = bundle.LoadOverFrames<TextAsset>("psalm");
        Assert.Null(bundle.Load<Picture>("Psalm"));
        Assert.Null(bundle.Load<Template>("Rogue"));
        bundle.Dispose();
        Assert.False(request.IsDone);

        Frames();
        Assert.Equal((1, "shepherd"), (request.Progress, request.Result!.Text));
    }

    [Fact]
    public void BuiltInResourcesAreFoundByPathAtOnceOrOverFramesAndAMissingOneThatIsNeededIsReported()
    {
        var request = Resources.LoadOverFrames<Picture>("art/brand/icon");
        Assert.NotNull(Resources.Load<Picture>("Art/Brand/Icon"));
        Assert.Null(Resources.Load<TextAsset>("art/brand/icon"));
        Assert.False(request.IsDone);

        Frames();
        Assert.True(request is { Progress: 1, Result: not null });
        Assert.Null(Resources.Require<Picture>("art/brand/nowhere"));
        Assert.Contains("art/brand/nowhere", Assert.Single(Errors).Message);
        Errors.Clear();
    }

    [Fact]
    public void ReleasingKeepsWhatIsStillHeldAsTheSameAssetAndReadsTheRestAgain()
    {
        var bundle = Bundle.Open(Write(Archive.Pack([("Held", AssetKind.Text, "kept"u8.ToArray()), ("Dropped", AssetKind.Text, "gone"u8.ToArray())])))!;
        var held = bundle.Load<TextAsset>("Held");
        var dropped = TakeWeakly(bundle, "Dropped");

        bundle.ReleaseUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(held, bundle.Load<TextAsset>("Held"));
        Assert.False(dropped.IsAlive);
        Assert.Equal("gone", bundle.Load<TextAsset>("Dropped")!.Text);
        bundle.Dispose();
    }

    [Fact]
    public void ABundleCutAnywhereDoesNotOpen()
    {
        for (int length = 0; length < Packed.Length; length++)
            Assert.Null(Bundle.Open(Write(Packed[..length])));
    }

    [Fact]
    public void DependenciesAreTransitiveAndSurviveACycle()
    {
        var manifest = BundleManifest.Unpack(new BundleManifest(new Dictionary<string, string[]> { ["a"] = ["b"], ["b"] = ["c", "a"] }).Pack());
        Assert.Equal(["b", "c"], manifest.AllDependencies("a"));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeWeakly(Bundle bundle, string name) => new(bundle.Load<TextAsset>(name));

    private string Write(byte[] bytes)
    {
        string file = Path.Combine(DataFolder, "test.bundle");
        File.WriteAllBytes(file, bytes);
        return file;
    }
}
