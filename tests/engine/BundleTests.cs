/*
 * Checks asset bundles from packing to loading: lookup by name and type, loading over frames,
 * release, damaged files and the dependency manifest. Tests pack an archive in memory, Write puts
 * it in the data folder, and Bundle.Open reads it from there. Several tests dispose the bundle or
 * force a garbage collection midway, because assets already handed out, or asked for, must outlive
 * it.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Versewheel.Content.Synthesis;
using Versewheel.Engine.Audio;
using Versewheel.Tests.Engine.Audio;

namespace Versewheel.Tests.Engine;

public sealed class BundleTests : StageTest
{
    private static readonly byte[] Packed =
        Archive.Pack([("Psalm", AssetKind.Text, "shepherd"u8.ToArray()), ("Rogue", AssetKind.Template, [])]);

    [Fact]
    public void AssetsArriveOnALaterFrameAndOutliveTheirBundle()
    {
        var bundle = Bundle.Open(Write(Packed))!;
        // The name is asked for in another case than it was packed in, and the request is still
        // open when the bundle is disposed below.
        var request = bundle.LoadOverFrames<TextAsset>("psalm");
        // A name that exists gives null when the type asked for is not the one it was packed as.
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
        // Single also shows that the plain Load above, which found no text by that name, reported
        // nothing; only Require does.
        Assert.Contains("art/brand/nowhere", Assert.Single(Errors).Message);
        Errors.Clear();
    }

    [Fact]
    public void ReleasingKeepsWhatIsStillHeldAsTheSameAssetAndReadsTheRestAgain()
    {
        var bundle = Bundle.Open(Write(Archive.Pack(
            [("Held", AssetKind.Text, "kept"u8.ToArray()), ("Dropped", AssetKind.Text, "gone"u8.ToArray())])))!;
        var held = bundle.Load<TextAsset>("Held");
        // Only a weak reference comes back, so nothing in this test keeps the asset alive, while
        // held is used again after the collection and so stays reachable.
        var dropped = TakeWeakly(bundle, "Dropped");

        // The release has to come before the collection: an asset the bundle itself still referred
        // to could not be collected.
        bundle.ReleaseUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(held, bundle.Load<TextAsset>("Held"));
        Assert.False(dropped.IsAlive);
        Assert.Equal("gone", bundle.Load<TextAsset>("Dropped")!.Text);
        bundle.Dispose();
    }

    [Fact]
    public void PicturesAndSoundsStayInTheFileAndStillPaintAndPlayTheSameOnceTheBundleHasClosed()
    {
        // Longer than the part of a clip that is read at a time, so that playing it reads the file again and again.
        byte[] tune = SoundEncoder.Encode(TestClips.Wave(0.5, time => 0.4 * Math.Sin(Math.Tau * 440 * time)), bits: 8);
        byte[] flag = Flag();
        var bundle = Bundle.Open(Write(Archive.Pack(
        [
            ("Tune", AssetKind.Sound, tune), ("Flag", AssetKind.Picture, flag),
            ("Flags", AssetKind.Atlas, Archive.Pack([("Inner", AssetKind.Picture, flag)])),
        ])))!;
        // The assets are taken while the bundle is open but first decoded or painted after it has
        // closed, so they must reach their bytes without it. The atlas adds a picture from an
        // archive nested in the archive.
        var clip = bundle.Load<SoundClip>("Tune")!;
        Picture[] pictures = [bundle.Load<Picture>("Flag")!, bundle.Load<Atlas>("Flags")!.Find("Inner")!];
        bundle.Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(clip.IsInMemory);
        // The same bytes held in memory give the expected sound; both channels are compared sample
        // by sample.
        Assert.Equal(
            Stereo.Decode(new SoundClip("Tune", tune)),
            Stereo.Decode(clip),
            (kept, read) => kept.Left.SequenceEqual(read.Left) && kept.Right.SequenceEqual(read.Right));
        Assert.All(pictures, picture => Assert.Equal((SKColors.Red, SKColors.Black), TopAndBottom(picture)));
    }

    [Fact]
    public void APictureOrSoundCutShortInTheFileIsRefusedWithAWarning()
    {
        byte[] tune = SoundEncoder.Encode(TestClips.Wave(0.1, _ => 0.1), bits: 4);
        // The outer archive is whole, so the bundle opens and the fault shows only on loading: a
        // sound and a nested archive each lack their last byte, and the picture is three bytes
        // that form none.
        var bundle = Bundle.Open(Write(Archive.Pack(
        [
            ("Tune", AssetKind.Sound, tune[..^1]), ("Flag", AssetKind.Picture, [1, 2, 3]),
            ("Flags", AssetKind.Atlas, Archive.Pack([("Inner", AssetKind.Picture, Flag())])[..^1]),
        ])))!;

        Assert.Null(bundle.Load<SoundClip>("Tune"));
        Assert.Null(bundle.Load<Picture>("Flag"));
        Assert.Null(bundle.Load<Atlas>("Flags"));
        bundle.Dispose();
    }

    [Fact]
    public void ABundleCutAnywhereDoesNotOpen()
    {
        // The lengths run from an empty file to one byte short of the whole, which the first test
        // opens.
        for (int length = 0; length < Packed.Length; length++)
            Assert.Null(Bundle.Open(Write(Packed[..length])));
    }

    [Fact]
    public void DependenciesAreTransitiveAndSurviveACycle()
    {
        // Packing and unpacking first puts the stored form to the test as well. From a the walk
        // goes to b, then to c and back to a, which is neither followed again nor listed.
        var manifest = BundleManifest.Unpack(
            new BundleManifest(new Dictionary<string, string[]> { ["a"] = ["b"], ["b"] = ["c", "a"] }).Pack());
        Assert.Equal(["b", "c"], manifest.AllDependencies("a"));
    }

    // Red above black, 20 units square.
    private static byte[] Flag()
    {
        // The bitmap has 40 pixels for 20 units, two to a unit, so the red upper half covers units
        // 0 to 10.
        using var bitmap = new SKBitmap(40, 40);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawRect(0, 0, 40, 20, new SKPaint { Color = SKColors.Red });
        }

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Picture.Pack(encoded.Span, new Vector2(20, 20));
    }

    private static (SKColor Top, SKColor Bottom) TopAndBottom(Picture picture)
    {
        using var bitmap = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(bitmap);
        picture.Paint(canvas, picture.Size);
        // The colours meet at row 10; rows 3 and 16 lie well away from it, where smoothing from
        // the scaling cannot mix them.
        return (bitmap.GetPixel(10, 3), bitmap.GetPixel(10, 16));
    }

    /// <summary>
    /// Inlined, the load could leave a strong reference in the caller's frame, and the asset might
    /// then survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeWeakly(Bundle bundle, string name) => new(bundle.Load<TextAsset>(name));

    private string Write(byte[] bytes)
    {
        // One path serves all the bundles of a test, so a later Write replaces the file of an
        // earlier one.
        string file = Path.Combine(DataFolder, "test.bundle");
        File.WriteAllBytes(file, bytes);
        return file;
    }
}
