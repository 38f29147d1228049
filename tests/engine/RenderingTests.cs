/*
 * Compares what the renderer, the turner, the sprites and the captures draw with expected pixels,
 * or with the same picture drawn another way. The tests that follow several frames change the
 * Stage, call Prepare, which tells whether anything needs painting, and then PaintChanges onto a
 * bitmap that still holds the frame before. PaintAll onto a second bitmap gives the picture to
 * compare with, so an area missing from the changes shows up as stale pixels. The private sprites
 * at the end count their paintings, hide what is behind them or fail.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Tests.Engine;

public sealed class RenderingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The numbers are offsets from the screen's centre, with y upwards, and the parent reaches 100
    /// each way. The colours are alpha, red, green, blue over a black screen: half alpha gives a
    /// red of 0x80, and full grey turns pure red into 0x4d, which is 77, or about 0.3 of 255. The
    /// round mask has a radius of 100, so (90, 90), at a distance of 127, is cut and (0, 90) is
    /// not.
    /// </summary>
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
        // A SizeDelta of 200 makes the image 400 wide in a parent of 200, so offset 150 is on the
        // image but past the parent, where only a mask cuts it. Turning the half filled image by
        // 180 moves its left half to the right, while 1080 is three whole turns and leaves it on
        // the left. In the additive case the tuple evaluates its targets first, so the blue image
        // is added before IsAdditive is set.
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
                // With the image switched off, only the line can leave red. A point's unit comes
                // out as 100 pixels: 0.5 lands at offset 50, so (50, 25) is on the rising stretch,
                // and (0, 25) is above the level one, which is only 10 wide.
                image.Enabled = false;
                parent.Add(new Polyline { Color = Red, Width = 10 })
                    .SetPoints([new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.5f)]);
            }
            ,
            _ => Nothing,
        };
        apply();

        using var capture = Capture.OfScreen();
        SKColor found = capture.ColorAt((Screen.Size / 2) + new Vector2(x, y)), wanted = SKColor.Parse(expected);
        // The limit holds for the sum of the three channel differences, which leaves room for
        // rounding in the blending but not for a wrong colour. Alpha is not compared.
        Assert.True(
            Math.Abs(found.Red - wanted.Red) + Math.Abs(found.Green - wanted.Green)
                + Math.Abs(found.Blue - wanted.Blue) <= 3,
            $"{found}");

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
            // The division is between whole numbers, so the scale holds for three frames and then
            // steps: 1 for i from 0 to 2, 1.1 from 3 to 5, and 1.3 at the end. The button is thus
            // repainted both when it only moves and when it also grows.
            button.Node.Scale = new Vector2(1 + (i / 3 * 0.1f));
            line.Append(new Vector2(i % 3, i / 4f));
            Assert.True(renderer.Prepare(Stage));
            // In the first round nothing has been painted on this bitmap yet, so the first set of
            // changes has to cover the whole picture.
            renderer.PaintChanges(onPatched);
        }

        renderer.PaintAll(onWhole);
        // Green differs slightly where soft edges are painted in parts, so only a gap above 40
        // counts as a pixel left over from an earlier frame.
        int stale = whole.Pixels.Zip(patched.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 40);
        Assert.Equal(0, stale);
        Assert.False(renderer.Prepare(Stage));
        // The points are equal but come in a new list, so a change has to be found by comparing
        // values, not references.
        line.SetPoints([.. line.Points]);
        Assert.False(renderer.Prepare(Stage));
    }

    /// <summary>
    /// The words of each case drive the setup: "decoration" without "off" enables the Decoration,
    /// "shown" starts the node hidden, and "loop" makes the sparks or the figure repeat. So "moved
    /// decoration switched off" moves a node whose Decoration is disabled, and "moved beside
    /// decoration" moves a decorated node and a plain one together, where the plain one makes the
    /// frame eventful.
    /// </summary>
    [Theory]
    [InlineData("moved", true)]
    [InlineData("moved decoration", false)]
    [InlineData("moved below decoration", false)]
    [InlineData("moved decoration switched off", true)]
    [InlineData("decoration shown", false)]
    [InlineData("sparks that loop", false)]
    [InlineData("sparks that burst", true)]
    [InlineData("figure that loops", false)]
    [InlineData("figure that plays once", true)]
    [InlineData("moved beside decoration", true)]
    public void OnlyWhatIsNotDecorationMakesAFrameEventful(string change, bool isEventful)
    {
        var child = new Node("Child", Place.Center(20, 20)) { new Image(Red) };
        var node = Stage.Spawn(new Node("Thing", Place.Center(100, 100))
        {
            new Image(Red),
            new Decoration { Enabled = change.Contains("decoration") && !change.Contains("off") },
            child,
        });
        var besides = Stage.Spawn(new Node("Beside", Place.Center(0, 300, 50, 50)) { new Image(Red) });
        var sparks = new ParticleEmitter(
            new ParticleEffect { Sprites = [Shape.Plain], Rate = 30, Burst = 5, Loops = change.Contains("loop") });
        var figure = new RigPlayer(
            Rig.Parse("test", "part dot sprite=fx/dot size=40\nanim wave 2\n dot move Linear 0=0,0 2=200,0"));
        if (change.Contains("shown"))
            node.Active = false;
        using var renderer = new Renderer(0.5f);
        // The first frame is new as a whole, even with the node hidden, since the one beside it
        // shows. The second finds nothing changed, and must neither ask for painting nor count as
        // eventful.
        Assert.True(renderer.Prepare(Stage) && renderer.IsEventful);
        Assert.False(renderer.Prepare(Stage) || renderer.IsEventful);

        Action apply = change switch
        {
            "sparks that loop" or "sparks that burst" => () => Stage.Spawn(new Node("Sparks", Place.Point) { sparks }),
            "figure that loops" or "figure that plays once" => () =>
                Stage.Spawn(new Node("Figure", Place.Point) { figure })
                    .Get<RigPlayer>()!
                    .Play("wave", change.Contains("loop")),
            "decoration shown" => () => node.Active = true,
            "moved below decoration" => () => child.LocalPosition += new Vector2(30, 0),
            "moved beside decoration" => () =>
                (node.LocalPosition, besides.LocalPosition) = (new Vector2(30, 0), new Vector2(30, 0)),
            _ => () => node.LocalPosition += new Vector2(30, 0),
        };
        // One more frame is taken in before the change, so that what Prepare reports afterwards
        // stems from the change and from the three frames that run after it.
        Frames();
        renderer.Prepare(Stage);
        apply();
        Frames(3);

        // A repaint is due in every case, because decoration has to be painted too; IsEventful
        // alone tells the cases apart.
        Assert.True(renderer.Prepare(Stage));
        Assert.Equal(isEventful, renderer.IsEventful);
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(120, false)]
    public void ASpeckThatScalesIsPaintedAtItsWholeSizeAndALargerPictureIsResampled(float side, bool isSharp)
    {
        var picture = new Image(new Shape { Fill = new Gradient(Red, new Color(0, 0, 1)), Radius = side / 3 })
            .At(Place.Center(10.3f, 20.6f, side, side));
        Stage.Spawn(new Node("Sparks", Place.Fill) { picture });
        using Renderer moving = new(1), still = new(1);
        using SKBitmap scaled = new(moving.Size.Width, moving.Size.Height), sharp = scaled.Copy();
        using SKCanvas onScaled = new(scaled), onSharp = new(sharp);
        // One renderer follows the picture through all three scales, while the other meets only
        // the last and is told that it is still. Equal bytes at the end mean that following the
        // changes cost no sharpness, as the picture of 24 has to show; the one of 120 has to
        // differ, since it is resampled from pixels made for another scale.
        foreach (float scale in (float[])[1, 0.8f, 0.65f])
        {
            picture.Node.Scale = new Vector2(scale);
            Frames();
            moving.Prepare(Stage);
        }

        moving.PaintAll(onScaled);
        still.Prepare(Stage, isStill: true);
        still.PaintAll(onSharp);
        Assert.Equal(isSharp, scaled.GetPixelSpan().SequenceEqual(sharp.GetPixelSpan()));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(0, -1)]
    [InlineData(-75, -1)]
    public void APictureThatHoldsATurnIsCopiedFromPixelsTurnedOnceAndLooksAsWhenResampled(float degrees, float mirror)
    {
        var picture = new Image(new Shape { Fill = new Gradient(Red, new Color(0, 0, 1)), Radius = 30 })
            .At(Place.Center(40, -60, 300, 160));
        var node = Stage.Spawn(new Node("Tilted", Place.Fill)
        {
            picture, new Image(Surfaces.Flat(4), Red).At(Place.Center(-200, 100, 60, 60)),
        });
        picture.Node.Scale = new Vector2(mirror, 1);
        using var renderer = new Renderer(0.75f);
        using SKBitmap resampled = new(renderer.Size.Width, renderer.Size.Height),
            copied = resampled.Copy(),
            patched = resampled.Copy();
        using SKCanvas onResampled = new(resampled), onCopied = new(copied), onPatched = new(patched);
        renderer.Prepare(Stage);
        // This bitmap gets one full painting and from then on only changes, through the turning,
        // the holding and the bobbing, so an error in any of those steps remains visible in the
        // last comparison.
        renderer.PaintAll(onPatched);

        // Turning it each frame resamples its upright pixels; holding the turn copies pixels that were turned once.
        picture.Node.Rotation = degrees + 1;
        renderer.Prepare(Stage);
        renderer.PaintChanges(onPatched);
        picture.Node.Rotation = degrees;
        renderer.Prepare(Stage);
        renderer.PaintAll(onResampled);
        renderer.PaintChanges(onPatched);
        // The scene has not changed since the last Prepare, yet this is the call in which a held
        // turn goes over to the copied pixels, so both kinds of painting follow it. Only the next
        // Prepare has to find nothing left to do.
        renderer.Prepare(Stage);
        renderer.PaintAll(onCopied);
        renderer.PaintChanges(onPatched);
        Assert.False(renderer.Prepare(Stage));

        // A copy lands on a whole pixel, up to half a pixel from where resampling put it, which softens an edge by
        // half.
        Assert.Equal(0, Differing(resampled, copied, 160));

        // Bobbing by whole pixels repaints only where it was and is, from the same turned pixels.
        for (int i = 1; i < 7; i++)
        {
            // The offsets are 4, 8 and 0 pixels by turns, divided by the renderer's scale to give
            // stage units: 8 pixels are 10.67 units. Any other step would land between pixels and
            // test something else.
            node.LocalPosition = new Vector2(0, i % 3 * 4 / 0.75f);
            Assert.True(renderer.Prepare(Stage));
            renderer.PaintChanges(onPatched);
        }

        renderer.PaintAll(onCopied);
        Assert.Equal(0, Differing(copied, patched, 24));

        // The gradient runs from red to blue, so a shifted or stale pixel shows in these two
        // channels. The limit is for the sum of both differences, which can reach 510.
        static int Differing(SKBitmap first, SKBitmap second, int most) => first.Pixels.Zip(second.Pixels)
            .Count(pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Blue - pair.Second.Blue) > most);
    }

    [Theory]
    [InlineData(30, 1, 0, 0, 0)]
    [InlineData(135, 1.3f, 5, -3, 0)]
    [InlineData(-80, 0.6f, 0, 0, 0)]
    [InlineData(200, -1, 7, 4, 0)]
    [InlineData(30, 1, 0, 0, 58)]
    [InlineData(-80, 1.7f, 3, 2, 58)]
    public void ATurningPictureIsResampledAsTheCanvasWouldDrawIt(
        float degrees, float scale, int shiftX, int shiftY, float radius)
    {
        // A picture with a clear rim, as the renderer gives every turned one, and a face that tells its sides apart;
        // or, as rays are, clear beyond a circle, which the turner is told.
        using var picture = new SKBitmap(new SKImageInfo(180, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var painter = new SKCanvas(picture))
        {
            painter.Clear();
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 40, 40, 200) };
            if (radius > 0)
                painter.DrawCircle(89.5f, 59.5f, radius - 1, paint);
            else
                painter.DrawRoundRect(SKRect.Create(1, 1, 178, 118), 24, 24, paint);
            paint.Color = new SKColor(20, 60, 255);
            if (radius > 0)
                painter.DrawCircle(70, 50, 20, paint);
            else
                painter.DrawCircle(50, 40, 24, paint);
        }

        // Skia shares the pixels of an immutable bitmap with the image instead of copying them, so
        // all the drawing has to be done by now.
        picture.SetImmutable();
        using var image = SKImage.FromBitmap(picture);
        // The picture's middle is brought to the origin first, so that it scales and turns about
        // its middle and not about its corner; the last step then puts it a fraction of a pixel
        // off the grid. A scale of -1 mirrors it only sideways, since the height uses the absolute
        // value.
        var toPixels = Matrix3x2.CreateTranslation(-90, -60) * Matrix3x2.CreateScale(scale, Math.Abs(scale))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(150.3f, 120.6f);
        using SKBitmap turned = new(300, 320), drawn = new(300, 320);
        using SKCanvas onTurned = new(turned), onDrawn = new(drawn);
        using var alpha = new SKPaint { Color = SKColors.White.WithAlpha(180) };
        using var turner = new Turner();
        foreach (var canvas in (SKCanvas[])[onTurned, onDrawn])
        {
            canvas.Clear(SKColors.Teal);
            canvas.Translate(shiftX, shiftY);
        }

        // Only within the areas that it is given, as the areas that changed; one of them just touches its reach.
        var within = new SKRectI(10, 10, 260, 200);
        // Its top is the first whole row at or below the lowest point of the turned picture, so
        // the area meets the picture's reach without containing any of it.
        var touching = new SKRectI(
            0, (int)MathF.Ceiling(new Rect(0, 0, 180, 120).Transformed(toPixels).YMax), 300, 320);
        Assert.True(turner.TryPaint(onTurned, image, toPixels, alpha, [touching, within], radius));
        // The clip is set after the shift but before the picture's own matrix, so it matches the
        // area given to the turner: with a shiftX of 5, the left edge at 10 lands on pixel 15 of
        // both canvases.
        onDrawn.ClipRect(within);
        onDrawn.Concat(toPixels.ToSkia());
        onDrawn.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), alpha);

        // This is the largest gap in a single channel over the whole canvas. It therefore also
        // catches paint outside the given area, where both canvases have to stay teal.
        int worst = turned.Pixels.Zip(drawn.Pixels).Max(pair => Math.Max(
            Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Abs(pair.First.Green - pair.Second.Green)),
            Math.Abs(pair.First.Blue - pair.Second.Blue)));
        Assert.InRange(worst, 0, 4);

        // A canvas that scales would resample again, so the turner leaves that to it.
        onTurned.Scale(0.5f);
        Assert.False(turner.TryPaint(onTurned, image, toPixels, alpha, [within]));
    }

    // Rows that begin and end outside the picture, run either way and slant, over texels of any bytes with clear runs;
    // and a row over clear texels but one, which only the last of one pixel's four reaches.
    [Theory]
    [InlineData(-3.2f, 5.1f, 0.93f, 0.37f, 61, false)]
    [InlineData(30.7f, 2.3f, -0.71f, 0.71f, 45, false)]
    [InlineData(12.5f, -4.9f, 0.2f, 1.3f, 29, false)]
    [InlineData(0.25f, 20.5f, 1.6f, -0.05f, 37, false)]
    [InlineData(1.5f, 0.5f, 1, 0, 12, true)]
    public void EveryWidthOfLanesResamplesARowAsOneAtATimeDoes(
        float u, float v, float stepU, float stepV, int length, bool isLone)
    {
        // Positions and steps are passed as whole numbers with 16 bits of fraction: -3.2 becomes
        // -209715, as the cast drops the rest. The limits are the last column and row, 39 and 29,
        // in the same form.
        const int Width = 40, Height = 30, One = 1 << 16;
        var dice = new Random(length);
        var texels = new uint[Width * Height];
        // Two texels in every seven are clear and the others random, seeded by the length so that
        // each run gets the same ones. The lone texel is at column 5 of row 1, and its case runs
        // along v 0.5, between rows 0 and 1.
        for (int i = 0; i < texels.Length; i++)
            texels[i] = isLone ? 0 : i % 7 < 2 ? 0 : (uint)dice.NextInt64(uint.MaxValue);
        if (isLone)
            texels[Width + 5] = 0xFF8040C0;

        uint[] RowOf(int lanes)
        {
            var row = new uint[length];
            Turner.ResampleRow(
                texels,
                Width,
                (Width - 1) * One,
                (Height - 1) * One,
                row,
                1,
                length,
                (int)(u * One),
                (int)(v * One),
                (int)(stepU * One),
                (int)(stepV * One),
                181,
                lanes);
            return row;
        }

        // One lane at a time gives the reference. It has to contain a pixel that is not clear, or
        // else versions that write nothing at all would agree with each other.
        var each = RowOf(1);
        Assert.Contains(each, pixel => pixel != 0);
        foreach (int lanes in (int[])[4, 8])
        {
            // Widths beyond Turner.Widest are not run, so which ones are compared depends on that
            // value.
            if (lanes <= Turner.Widest)
                Assert.Equal(each, RowOf(lanes));
        }
    }

    [Fact]
    public void ATurningRoundPictureRepaintsOnlyAroundItsCircle()
    {
        var rays = new Image(new Shape { Fill = new Gradient(Red, Palette.Gold), Radius = Shape.Round })
            .At(Place.Center(0, 0, 200, 200));
        Stage.Spawn(new Node("Scene") { new Image(Palette.Teal), rays.Node });
        using var renderer = new Renderer(1);
        using SKBitmap patched = new(renderer.Size.Width, renderer.Size.Height), whole = patched.Copy();
        using SKCanvas onPatched = new(patched), onWhole = new(whole);
        renderer.Prepare(Stage);
        renderer.PaintAll(onPatched);

        // Within the square that the turned picture sweeps, above its circle: a repaint there would put the teal back.
        var (mark, above) =
            (new SKColor(250, 0, 250), new SKPointI(renderer.Size.Width / 2, (renderer.Size.Height / 2) - 135));
        // The circle reaches 100 from the centre and a corner of the turned square 141, so a mark
        // at 135 lies between the two. The first rotation, 45, points a corner straight at it, and
        // the later ones go down in steps of 7 to -4. The mark belongs to no picture, so it
        // survives only if no repaint covers it.
        patched.SetPixel(above.X, above.Y, mark);
        for (int i = 0; i < 8; i++)
        {
            rays.Node.Rotation = 45 - (i * 7);
            Assert.True(renderer.Prepare(Stage));
            renderer.PaintChanges(onPatched);
        }

        Assert.Equal(mark, patched.GetPixel(above.X, above.Y));
        renderer.PaintAll(onWhole);
        // The full painting knows nothing of the mark, so it is put in here as well; otherwise
        // that pixel would count as a difference.
        whole.SetPixel(above.X, above.Y, mark);
        // Each pixel is sampled from the picture's own corner, so the changed areas come out as the whole picture does.
        Assert.Equal(0, whole.Pixels.Zip(patched.Pixels).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void RepaintingOnlyTheChangesAroundASolidPanelAndGroundGivesTheWholePicture()
    {
        var below = new Image(Red).At(Place.Center(-280, 0, 80, 80));
        var turning = new Image(new Shape { Fill = new Gradient(Red, Palette.Gold), Radius = 40 })
            .At(Place.Center(0, 40, 200, 120));
        var across = new Image(new Color(0, 0, 1)).At(Place.Center(100, -270, 60, 60));
        var panel = new Image(new Shape { Fill = Palette.Cream, Radius = 30, Border = Palette.Gold, BorderWidth = 4 })
            .At(Place.Center(400, 400));
        var hidden = new Image(Red).At(Place.Bottom(-200, 20, 90, 90));
        var walker = new Image(new Color(0, 0, 1)).At(Place.Bottom(200, 220, 70, 70));
        // The order of the children decides what hides what. The first red square slides from -280
        // to -4, behind a panel whose left edge is at -200; the turning picture and the blue
        // square, which climbs from -270 past the panel's lower edge, move in front of it. The
        // other red square moves behind the ground and the walker in front of it, so changes are
        // tried on both sides of each covering layer.
        Stage.Spawn(new Node("Scene")
        {
            new Image(Palette.Teal), below.Node, panel.Node, turning.Node, across.Node, hidden.Node,
            new Image(new Ground()).At(Place.Bottom(0, 0, Screen.Width, 400)), walker.Node,
        });
        using var renderer = new Renderer(0.75f);
        using SKBitmap patched = new(renderer.Size.Width, renderer.Size.Height), whole = patched.Copy();
        using SKCanvas onPatched = new(patched), onWhole = new(whole);

        for (int i = 0; i < 12; i++)
        {
            below.Node.LocalPosition += new Vector2(23, 5);
            turning.Node.Rotation += 17;
            across.Node.LocalPosition += new Vector2(-3, 19);
            hidden.Node.LocalPosition += new Vector2(31, 2);
            walker.Node.LocalPosition += new Vector2(-11, -23);
            Assert.True(renderer.Prepare(Stage));
            renderer.PaintChanges(onPatched);
        }

        renderer.PaintAll(onWhole);
        Assert.Equal(
            0, whole.Pixels.Zip(patched.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 40));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(30, 0, 1)]
    [InlineData(Shape.Round, 0, 1)]
    [InlineData(24, 8, 1)]
    [InlineData(24, 0, 0.9f)]
    public void AShapeCoversAllThatItPromisesToHide(float radius, float lip, float alpha)
    {
        var shape = new Shape
        {
            Radius = radius,
            Lip = lip,
            LipColor = Red,
            Fill = Palette.Cream.WithAlpha(alpha),
            Border = Red.WithAlpha(0.5f),
            BorderWidth = 3,
        };
        var size = new Vector2(240, 96);
        using var bitmap = new SKBitmap(new SKImageInfo(240, 96, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            shape.Paint(canvas, size);
        }

        // The rectangle is the part that the shape promises to cover completely. At an alpha of
        // 0.9 nothing can be promised, so it has to be empty; otherwise it has to exceed 0.6 of
        // the whole area, so that a needlessly small promise fails too.
        var solid = shape.Solid(size);
        Assert.Equal(alpha < 1, solid.IsEmpty);
        Assert.True(alpha < 1 || solid.Width * solid.Height > 0.6f * size.X * size.Y, $"{solid}");
        // Rounding the start up and stopping short of the end by one keeps to pixels that lie
        // entirely inside: a rectangle from 3.4 to 90.5 is checked from row 4 to row 89.
        for (int y = (int)MathF.Ceiling(solid.Y); y < solid.YMax - 1; y++)
        {
            for (int x = (int)MathF.Ceiling(solid.X); x < solid.XMax - 1; x++)
                Assert.True(bitmap.GetPixel(x, y).Alpha == 255, $"({x}, {y})");
        }
    }

    [Fact]
    public void ACaptureIsUprightAndCutToTheScreen()
    {
        Stage.Spawn(new Image(Red).At(Place.TopLeft(25, -25, 50, 50)).Node);
        // The area reaches from -40 to 100 across and from 100 below the screen's top to 200 above
        // it, so cutting it to the screen leaves 100 by 100. The red square fills the upper left
        // 50 by 50 of that; red in row 10 and black in row 90 show that the first row is the top
        // one.
        using var capture = Capture.Of(new Rect(-40, Screen.Height - 100, 140, 300))!;
        using SKBitmap picture = SKBitmap.Decode(capture.ToPng()), photo = SKBitmap.Decode(capture.ToJpeg());

        Assert.Equal((100, 100), (picture.Width, picture.Height));
        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(10, 10), picture.GetPixel(10, 90)));
        // JPEG loses detail, so its colours are held to limits and not to exact values.
        Assert.Equal(
            (100, 100, true),
            (photo.Width, photo.Height, photo.GetPixel(10, 10).Red > 240 && photo.GetPixel(10, 90).Red < 15));
        // This area ends at -30, entirely left of the screen, so there is nothing to capture and
        // the result is null.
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

        // The picture is stretched to four times its size while the canvas shrinks it far more, so
        // it is decoded small, and its slices have to be fitted to however many pixels the decoder
        // then gives.
        picture.Paint(canvas, size * 4);
        // The source is plain red, so any other colour here means that a slice left the pixel
        // empty or reached beyond the decoded picture. The limits leave room for the lossy
        // encoding.
        Assert.True(target.GetPixel(1, 1) is { Red: > 250, Green: < 5, Blue: < 5 }, $"{target.GetPixel(1, 1)}");
    }

    [Theory]
    [InlineData(0.78125f)]
    [InlineData(0.7f)]
    public void AWebpPictureIsDecodedStraightToThePixelsItIsPaintedAt(float density)
    {
        var (picture, encoded) = NoisePicture();
        var size = picture.Size;
        var pixels = new SKSizeI((int)MathF.Round(size.X * density), (int)MathF.Round(size.Y * density));
        using var painted = new SKBitmap(pixels.Width, pixels.Height);
        using (var canvas = new SKCanvas(painted))
        {
            // Rounding to whole pixels shifts the density a little, and differently on each axis,
            // so the scale is worked back from the rounded counts. The picture then fills the
            // bitmap exactly, and each pixel can be compared with the codec's own decoding at that
            // size.
            canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
            picture.Paint(canvas, size);
        }

        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        using var decoded = SKBitmap.Decode(
            codec, new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        Assert.Equal(decoded.Pixels, painted.Pixels);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(30, 1)]
    [InlineData(0, -1)]
    public void APictureOnATurnedOrMirroredCanvasIsAsSharpAsUpright(float degrees, float mirror)
    {
        var (picture, _) = NoisePicture();
        using var upright = new SKBitmap((int)picture.Size.X, (int)picture.Size.Y);
        using (var canvas = new SKCanvas(upright))
            picture.Paint(canvas, picture.Size);
        using var uprightImage = SKImage.FromBitmap(upright);
        using SKBitmap turned = new(400, 400), expected = new(400, 400);
        using SKCanvas onTurned = new(turned), onExpected = new(expected);
        // The last call acts on a point first: the picture is centred on the origin, mirrored,
        // turned, and only then moved to (200, 200), so that it stays in the middle of the canvas
        // at any angle.
        foreach (var canvas in new[] { onTurned, onExpected })
        {
            canvas.Translate(200, 200);
            canvas.RotateDegrees(degrees);
            canvas.Scale(mirror, 1);
            canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
        }

        picture.Paint(onTurned, picture.Size);
        // The expected picture is the upright painting, drawn through the same transform with
        // smooth sampling. A picture that was decoded more coarsely because of the turn would lose
        // its noise and differ by more than 2.
        onExpected.DrawImage(
            uprightImage,
            SKRect.Create(picture.Size.X, picture.Size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        Assert.Equal(
            0, expected.Pixels.Zip(turned.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 2));
    }

    // Noise, so that any resampling shows.
    private static (Picture Picture, byte[] Encoded) NoisePicture()
    {
        // The fixed seed gives the same noise in each run, and the OR below sets every alpha to
        // 255, as the picture is packed as opaque. The encoded bytes are returned too, so that a
        // test can decode the very ones the picture was made from.
        var random = new Random(3);
        using var source = new SKBitmap(360, 640, true);
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
                source.SetPixel(x, y, new SKColor((uint)random.Next() | 0xFF000000));
        }

        using var data = source.Encode(SKEncodedImageFormat.Webp, 100);
        byte[] encoded = data.ToArray();
        var size = new Vector2(source.Width, source.Height) / Picture.BakeScale;
        return (Picture.Unpack("backdrop", Picture.Pack(encoded, size, isOpaque: true)), encoded);
    }

    [Fact]
    public void ASpriteThatCannotPaintIsReportedOnceAndTheRestIsDrawn()
    {
        Stage.Spawn(new Node("Scene", Place.Fill)
        {
            new Image(Red), new Image(new Broken()).At(Place.Center(100, 100)),
        });
        using var renderer = new Renderer(0.5f);
        using var bitmap = new SKBitmap(renderer.Size.Width, renderer.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        for (int frame = 0; frame < 3; frame++)
        {
            renderer.Prepare(Stage);
            renderer.PaintAll(canvas);
        }

        // Three frames meet the failing sprite, yet only one entry may come of it.
        Assert.Equal("InvalidOperationException: Broken", Assert.Single(Errors).Message);
        // The failing sprite is placed over the centre, so the red seen here is the image beneath
        // it, which has to be painted in spite of the failure.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(renderer.Size.Width / 2, renderer.Size.Height / 2));
        Errors.Clear();
    }

    // Alone, the picture comes back as the very sprite that the frame before it last was, in the same place.
    [Theory]
    [InlineData(10, false, 1)]
    [InlineData(20, false, 2)]
    [InlineData(10, true, 1)]
    [InlineData(20, true, 2)]
    public void APaintedCopyOffTheScreenIsKeptForAFewSecondsAndThenLetGo(double hiddenSeconds, bool isAlone, int paints)
    {
        var sprite = new Counted();
        var shown = new Node("Shown", Place.Center(200, 200)) { new Image(sprite) };
        Stage.Spawn(new Node("Scene", Place.Fill) { shown });
        if (!isAlone)
            shown.Parent!.Add(new Image(Red).At(Place.Center(10, 10)).Node);
        using var renderer = new Renderer(0.5f);
        renderer.Prepare(Stage);

        shown.Active = false;
        // Prepare also runs on every hidden frame, so the renderer can follow how long the picture
        // has been away. The copy has to outlast 10 seconds and be gone after 20.
        for (double hidden = 0; hidden < hiddenSeconds; hidden += FrameSeconds)
        {
            Frames();
            renderer.Prepare(Stage);
        }

        shown.Active = true;
        Frames();
        renderer.Prepare(Stage);
        // Neither PaintAll nor PaintChanges is called in this test, so the sprite is painted
        // within Prepare: once at first, and a second time only if its copy was let go.
        Assert.Equal(paints, sprite.Paints);
    }

    // Equal only to itself, as a picture is, so that its count is no part of its key.
    private sealed record Counted : Sprite
    {
        /// <summary>
        /// The count sits in an array, so it can go up although the field is readonly, and a copy
        /// of the record made by "with" would share it.
        /// </summary>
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

    // A landscape's near layer: clear sky above, and ground below that hides all behind it.
    private sealed record Ground : Sprite
    {
        /// <summary>
        /// The lower part is fully opaque and hides what was drawn before it, while the top third
        /// has an alpha of 120 and lets it show through. A renderer that took the whole sprite as
        /// solid would lose what moves behind that third.
        /// </summary>
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { Color = new SKColor(40, 160, 60) };
            canvas.DrawRect(0, size.Y / 3, size.X, size.Y, paint);
            paint.Color = new SKColor(40, 160, 60, 120);
            canvas.DrawRect(0, 0, size.X, size.Y / 3, paint);
        }
    }

    private sealed record Broken : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            // The throw leaves the canvas with an unmatched Save and a clip of one unit square, so
            // later drawing on it would be lost unless the renderer restores it.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(1, 1));
            throw new InvalidOperationException("Broken");
        }
    }
}
