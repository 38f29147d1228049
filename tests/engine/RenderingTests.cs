using System.Runtime.CompilerServices;
using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Tests.Engine;

public sealed class RenderingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);

    public static TheoryData<string, int, int, string> Pixels => new()
    {
        { "plain", 90, 90, "#ffff0000" },
        { "group alpha", 0, 0, "#ff800000" },
        { "grey", 0, 0, "#ff4d4d4d" },
        { "additive", 0, 0, "#ffff00ff" },
        { "behind", 0, 0, "#ff0000ff" },
        { "round mask", 90, 90, "#ff000000" },
        { "round mask", 0, 90, "#ffff0000" },
        { "spilling", 150, 0, "#ffff0000" },
        { "square mask", 150, 0, "#ff000000" },
        { "square mask", 90, 90, "#ffff0000" },
        { "half filled", -50, 0, "#ffff0000" },
        { "half filled", 50, 0, "#ff000000" },
        { "quarter turn", 50, 50, "#ffff0000" },
        { "quarter turn", -50, 50, "#ff000000" },
        { "edge on", 20, 0, "#ff000000" },
        { "turned over", 50, 0, "#ffff0000" },
        { "turned over", -50, 0, "#ff000000" },
        { "spun three turns", 50, 0, "#ff000000" },
        { "collapsed", 0, 0, "#ff000000" },
        { "flattened", 0, 0, "#ff000000" },
        { "deep", 0, 0, "#ffff0000" },
        { "line", 0, 0, "#ffff0000" },
        { "line", 50, 25, "#ffff0000" },
        { "line", 0, 25, "#ff000000" },
    };

    [Theory]
    [MemberData(nameof(Pixels))]
    public void AnImageLeavesThePixelsItShould(string treatment, int x, int y, string expected)
    {
        var image = new Image(Surfaces.Flat(4), Red).At(Place.Fill);
        var parent = Stage.Spawn(new Node("Parent", Place.Center(200, 200)) { image });
        Action apply = treatment switch
        {
            "group alpha" => () => parent.Alpha = 0.5f,
            "grey" => () => (image.Sprite, image.Color, image.Grey) = (new Shape { Fill = Red }, Color.White, 1),
            "additive" => () => (parent.Add(new Image(new Color(0, 0, 1))).Grey, image.IsAdditive) = (0, true),
            "behind" => () => parent.With(new Image(new Color(0, 0, 1))).Children[0].Add(new DrawOrder("Default", -5)),
            "round mask" => () => parent.Add(new Mask(Shape.Round)),
            "spilling" => () => image.Node.SizeDelta = new Vector2(200),
            "square mask" => () =>
            {
                image.Node.SizeDelta = new Vector2(200);
                parent.Add(new Mask());
            }
            ,
            "half filled" => () => image.FillAmount = 0.5f,
            "quarter turn" => () => (image.FillKind, image.FillAmount) = (FillKind.Clockwise, 0.25f),
            "edge on" => () => parent.RotationY = 90,
            "turned over" => () => (image.FillAmount, parent.RotationY) = (0.5f, 180),
            "spun three turns" => () => (image.FillAmount, parent.RotationY) = (0.5f, 1080),
            "collapsed" => () => parent.Scale = Vector2.Zero,
            "flattened" => () => image.Node.Scale = new Vector2(1, 0),
            "deep" => () => (parent.Depth, image.Node.Depth) = (-1e30f, float.NaN),
            "line" => () =>
            {
                image.Enabled = false;
                parent.Add(new Polyline { Color = Red, Width = 10 }).SetPoints([new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.5f)]);
            }
            ,
            _ => Nothing,
        };
        apply();

        using var capture = Capture.OfScreen();
        SKColor found = capture.ColorAt((Screen.Size / 2) + new Vector2(x, y)), wanted = SKColor.Parse(expected);
        Assert.True(Math.Abs(found.Red - wanted.Red) + Math.Abs(found.Green - wanted.Green) + Math.Abs(found.Blue - wanted.Blue) <= 3, $"{found}");

        static void Nothing()
        {
        }
    }

    [Fact]
    public void RepaintingOnlyTheChangesGivesTheWholePictureAndAStillFrameNothing()
    {
        var line = new Polyline { Color = Red };
        var button = Buttons.Primary("Play", null, null);
        button.Label.Text = "Play";
        Stage.Spawn(new Node("Scene") { new Image(Palette.Teal), button, line });
        using var renderer = new Renderer(0.75f);
        using SKBitmap patched = new(renderer.Size.Width, renderer.Size.Height), whole = patched.Copy();
        using SKCanvas onPatched = new(patched), onWhole = new(whole);

        for (int i = 0; i < 12; i++)
        {
            button.Node.LocalPosition += new Vector2(17.3f, -31);
            button.Node.Scale = new Vector2(1 + (i / 3 * 0.1f));
            line.Append(new Vector2(i % 3, i / 4f));
            Assert.True(renderer.Prepare(Stage));
            renderer.PaintChanges(onPatched);
        }

        renderer.PaintAll(onWhole);
        int stale = whole.Pixels.Zip(patched.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 40);
        Assert.Equal(0, stale);
        Assert.False(renderer.Prepare(Stage));
        line.SetPoints([.. line.Points]);
        Assert.False(renderer.Prepare(Stage));
    }

    [Fact]
    public void ACaptureIsUprightAndCutToTheScreen()
    {
        Stage.Spawn(new Image(Red).At(Place.TopLeft(25, -25, 50, 50)).Node);
        using var capture = Capture.Of(new Rect(-40, Screen.Height - 100, 140, 300))!;
        using SKBitmap picture = SKBitmap.Decode(capture.ToPng()), photo = SKBitmap.Decode(capture.ToJpeg());

        Assert.Equal((100, 100), (picture.Width, picture.Height));
        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(10, 10), picture.GetPixel(10, 90)));
        Assert.Equal((100, 100, true), (photo.Width, photo.Height, photo.GetPixel(10, 10).Red > 240 && photo.GetPixel(10, 90).Red < 15));
        Assert.Null(Capture.Of(new Rect(-50, 0, 20, 20)));
    }
    [Theory]
    [InlineData(95, 0.05f)]
    [InlineData(99, 0.05f)]
    [InlineData(125, 0.3f)]
    public void ASlicedPictureFitsItsCentreToWhatTheDecoderGives(int height, float scale)
    {
        using var source = new SKBitmap(300, height);
        source.Erase(SKColors.Red);
        using var encoded = source.Encode(SKEncodedImageFormat.Webp, 90);
        var size = new Vector2(300, height) / Picture.BakeScale;
        var picture = Picture.Unpack("slice", Picture.Pack(encoded.ToArray(), size, new Edges(10, 0, 10, 0)));
        using var target = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(target);
        canvas.Scale(scale);

        picture.Paint(canvas, size * 4);
        Assert.True(target.GetPixel(1, 1) is { Red: > 250, Green: < 5, Blue: < 5 }, $"{target.GetPixel(1, 1)}");
    }

    [Fact]
    public void ASpriteThatCannotPaintIsReportedOnceAndTheRestIsDrawn()
    {
        Stage.Spawn(new Node("Scene", Place.Fill) { new Image(Red), new Image(new Broken()).At(Place.Center(100, 100)) });
        using var renderer = new Renderer(0.5f);
        using var bitmap = new SKBitmap(renderer.Size.Width, renderer.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        for (int frame = 0; frame < 3; frame++)
        {
            renderer.Prepare(Stage);
            renderer.PaintAll(canvas);
        }

        Assert.Equal("InvalidOperationException: Broken", Assert.Single(Errors).Message);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(renderer.Size.Width / 2, renderer.Size.Height / 2));
        Errors.Clear();
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    public void APaintedCopyOffTheScreenIsKeptForAFewSecondsAndThenLetGo(double hiddenSeconds, int paints)
    {
        var sprite = new Counted();
        var shown = new Node("Shown", Place.Center(200, 200)) { new Image(sprite) };
        Stage.Spawn(new Node("Scene", Place.Fill) { shown, new Image(Red).At(Place.Center(10, 10)) });
        using var renderer = new Renderer(0.5f);
        renderer.Prepare(Stage);

        shown.Active = false;
        for (double hidden = 0; hidden < hiddenSeconds; hidden += FrameSeconds)
        {
            Frames();
            renderer.Prepare(Stage);
        }

        shown.Active = true;
        Frames();
        renderer.Prepare(Stage);
        Assert.Equal(paints, sprite.Paints);
    }

    // Equal only to itself, as a picture is, so that its count is no part of its key.
    private sealed record Counted : Sprite
    {
        private readonly int[] _paints = [0];

        public int Paints => _paints[0];

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            _paints[0]++;
            canvas.Clear(SKColors.Red);
        }

        public bool Equals(Counted? other) => ReferenceEquals(this, other);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
    }

    private sealed record Broken : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(1, 1));
            throw new InvalidOperationException("Broken");
        }
    }
}
