/*
 * Compares two ways of painting one changing scene with the same renderer: PaintChanges onto a
 * surface that keeps its earlier frames, and PaintAll onto a second surface. Prepare must run
 * after the scene changes and before painting, and a new surface needs one PaintAll before
 * PaintChanges can build on it. Differing then compares the two surfaces pixel by pixel. The last
 * test counts painted sprites instead, to show that the layer saves work.
 */
using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Tests.Engine;

/// <summary>
/// A frame painted where it changed, through the layer that keeps each tile's lower sprites, is the frame painted
/// whole, to the last bit: however the lower sprites change, come, go or move up the list, and whatever canvas it is
/// painted on.
/// </summary>
public sealed class LayeringTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The names are more than labels: the test compares one of them in full and looks for another
    /// by its first word, "changed", so renaming a row can turn its case into the plain one. The
    /// numbers are the left and top margins.
    /// </summary>
    public static TheoryData<string, int, int> Canvases => new()
    {
        { "window's own", 0, 0 },
        { "beside margins", 37, 11 },
        { "in the other channel order", 0, 0 },
        { "changed for one in the other channel order, which makes the layer anew", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Canvases))]
    public void PaintingTheChangesThroughTheLayerGivesTheWholePicture(string canvas, int left, int top)
    {
        // Changes its alpha on each step, with sprites both below and above it, so its area is
        // painted again while its neighbours stand still.
        var glow = new Image(new Shape { Fill = new Gradient(Palette.Gold, Red), Radius = 60 })
            .At(Place.Center(0, -200, 420, 180));
        var below = new Image(new Shape { Fill = new Color(0, 0, 1, 0.6f), Radius = 20 })
            .At(Place.Center(-120, -200, 90, 90));
        var rays = new Image(new Shape { Fill = new Gradient(Red, Palette.Gold), Radius = Shape.Round })
            .At(Place.Center(150, 250, 260, 260));
        // Sits near the bottom of the list and is switched on and off, so the sprites above it
        // move up and down the list without changing themselves.
        var speck = new Image(Red).At(Place.TopLeft(20, -20, 30, 30));
        var masked = new Node("Masked", Place.Center(-200, 300, 200, 140))
        {
            new Mask(),
            new Image(Palette.Gold).At(Place.Fill),
        };
        // Last in the list and so above the others. It moves 23 units a step, which takes it
        // across the glow and the cards in the thirty steps.
        var walker = new Image(new Color(0, 0, 1)).At(Place.Center(-300, -200, 70, 70));
        // The order here is the painting order, lowest first. Moving an entry changes which
        // sprites are covered and so what the layer has to keep.
        Stage.Spawn(new Node("Scene")
        {
            new Image(Palette.Teal),
            speck.Node,
            new Image(new Ground()).At(Place.Bottom(0, 0, Screen.Width, 700)),
            new Image(new Shape { Fill = new Color(1, 1, 1, 0.3f), Radius = 80 }).At(Place.Center(0, -150, 600, 500)),
            below.Node,
            glow.Node,
            new Image(new Shape { Fill = Palette.Cream, Radius = 40 }).At(Place.Center(0, -200, 300, 100)),
            masked,
            rays.Node,
            walker.Node,
        });

        using var renderer = new Renderer(0.75f);
        // The margin is added on both sides: 37 and 11 make the surface 74 pixels wider and 22
        // taller than the renderer's picture.
        var info = new SKImageInfo(renderer.Size.Width + (2 * left), renderer.Size.Height + (2 * top));
        // The other surfaces use the platform's own colour type, so this differs from them where
        // that type is not already Rgba8888.
        var other = info.WithColorType(SKColorType.Rgba8888);
        info = canvas == "in the other channel order" ? other : info;
        using SKSurface onOne = SKSurface.Create(info), wholeOnOne = SKSurface.Create(info);
        using SKSurface onOther = SKSurface.Create(other), wholeOnOther = SKSurface.Create(other);
        var (patched, whole) = (onOne, wholeOnOne);
        // Shifts the four canvases alike, so that the margins lie around the picture and equal
        // pixels have equal places.
        foreach (var surface in (SKSurface[])[onOne, wholeOnOne, onOther, wholeOnOther])
            surface.Canvas.Translate(left, top);
        renderer.Prepare(Stage);
        // Gives the patched surface a complete first frame, without which the changes would be
        // painted onto an empty one.
        renderer.PaintAll(patched.Canvas);

        for (int i = 0; i < 30; i++)
        {
            glow.Node.Alpha = 0.5f + (0.4f * MathF.Sin(i * 0.7f));
            rays.Node.Rotation += 9;
            walker.Node.LocalPosition += new Vector2(23, 4);
            // The lower sprites change at different intervals, every third, fourth and sixth step,
            // so that changes fall sometimes together and sometimes alone.
            if (i % 3 == 1)
                below.Node.LocalPosition += new Vector2(7, 5);
            if (i % 4 == 2)
                speck.Node.Active = !speck.Node.Active;
            // The radius goes through 15, 21, 27, 33 and 39, which changes how the picture inside
            // is cut while its node stays in place.
            if (i % 6 == 5)
                masked.Get<Mask>()!.Radius = 10 + i;
            renderer.Prepare(Stage);
            // Halfway through, both surfaces are exchanged for empty ones in the other channel
            // order. What the layer holds was made for the earlier canvas.
            if (canvas.StartsWith("changed", StringComparison.Ordinal) && i == 15)
            {
                (patched, whole) = (onOther, wholeOnOther);
                // The new surface has none of the earlier frames, so it needs a whole picture
                // before the changes below.
                renderer.PaintAll(patched.Canvas);
            }

            renderer.PaintChanges(patched.Canvas);

            // Painted again with nothing prepared in between, as a window that was not shown paints again.
            if (i % 5 == 4)
                renderer.PaintChanges(patched.Canvas);
            // The same renderer paints the whole picture elsewhere between two rounds of changes,
            // so this must not make it forget what the patched surface still needs.
            renderer.PaintAll(whole.Canvas);
            Assert.True(Differing(patched, whole) == 0, $"frame {i}: {Differing(patched, whole)} pixels differ");
        }
    }

    // A sprite that moves under a corner of a rounded mask has the layer painted again there alone, cutting through
    // the smoothed edge of the corner, which must come out as where the mask is painted whole.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(37, 11)]
    [InlineData(5, 120)]
    public void AMaskCutByTheAreasOfTheLayerPaintsItsEdgeAsWhole(int left, int top)
    {
        // Lies over the mask's upper left corner at (-150, 120), covering x from -160 to -100 and
        // y from 70 to 130. Eight moves of (3, -2) take its centre to (-106, 84), still under the
        // rounded part.
        var mover = new Image(new Color(0, 0, 1, 0.7f)).At(Place.Center(-130, 100, 60, 60));
        // Covers the whole mask and changes on each step, so the mask shows through a changed area
        // even on steps where the layer below stays as it was.
        var glow = new Image(new Color(1, 1, 1, 0.3f)).At(Place.Center(0, 0, 400, 340));
        Stage.Spawn(new Node("Scene")
        {
            new Image(Palette.Teal),
            mover.Node,
            new Node("Masked", Place.Center(0, 0, 300, 240))
            {
                new Mask(70.3f),
                new Image(new Color(1, 0.5f, 0, 0.7f)).At(Place.Fill),
            },
            glow.Node,
        });

        using var renderer = new Renderer(0.75f);
        var info = new SKImageInfo(renderer.Size.Width + (2 * left), renderer.Size.Height + (2 * top));
        using SKSurface patched = SKSurface.Create(info), whole = SKSurface.Create(info);
        patched.Canvas.Translate(left, top);
        whole.Canvas.Translate(left, top);
        renderer.Prepare(Stage);
        renderer.PaintAll(patched.Canvas);
        for (int i = 0; i < 16; i++)
        {
            glow.Node.Alpha = 0.5f + (0.03f * i);
            // Moves on odd steps only, so steps that repaint part of the layer alternate with
            // steps that can reuse it.
            if (i % 2 == 1)
                mover.Node.LocalPosition += new Vector2(3, -2);
            renderer.Prepare(Stage);
            renderer.PaintChanges(patched.Canvas);
            renderer.PaintAll(whole.Canvas);
            Assert.True(Differing(patched, whole) == 0, $"frame {i}: {Differing(patched, whole)} pixels differ");
        }
    }

    // Five veils over the ground and a glow that breathes over them all: once the layer holds the veils, a frame paints
    // the glow alone.
    [Fact]
    public void WhereOnlyAHighSpriteChangesTheLayerSparesThoseBelowIt()
    {
        var glow = new Image(new Shape { Fill = Palette.Gold, Radius = 60 }).At(Place.Center(0, 0, 420, 180));
        var scene = new Node("Scene") { new Image(Palette.Teal) };
        for (int i = 0; i < 5; i++)
        {
            var veil = new Image(new Shape { Fill = new Color(1, 1, 1, 0.2f), Radius = 30 + (i * 10) });
            // The veils share one centre and narrow from 500 to 340 units, so they overlap one
            // another and the glow.
            scene.Add(new Node("Veil") { veil }.At(Place.Center(0, 0, 500 - (i * 40), 400)));
        }

        scene.Add(glow.Node);
        Stage.Spawn(scene);
        using var renderer = new Renderer(0.75f);
        using var surface = SKSurface.Create(new SKImageInfo(renderer.Size.Width, renderer.Size.Height));
        renderer.Prepare(Stage);
        renderer.PaintAll(surface.Canvas);

        var painted = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            // A new alpha on each step forces the glow to be painted again, while nothing below it
            // changes.
            glow.Node.Alpha = 0.5f + (0.1f * i);
            renderer.Prepare(Stage);
            renderer.PaintChanges(surface.Canvas);
            painted.Add(renderer.Painted);
        }

        // The first round fills the layer and paints all seven sprites: the ground, five veils and
        // the glow. From then on the glow is the one sprite painted.
        Assert.Equal([7, 1, 1, 1, 1, 1], painted);
    }

    /// <summary>
    /// Reads the pixels as whole 32-bit values, so one differing bit in any channel counts. Both
    /// surfaces must have the same size and channel order, as the callers see to; otherwise equal
    /// colours could differ or the index run past the end.
    /// </summary>
    private static int Differing(SKSurface first, SKSurface second)
    {
        using SKPixmap one = first.PeekPixels(), other = second.PeekPixels();
        Span<uint> a = one.GetPixelSpan<uint>(), b = other.GetPixelSpan<uint>();
        int count = 0;
        for (int i = 0; i < a.Length; i++)
            count += a[i] != b[i] ? 1 : 0;
        return count;
    }

    // A landscape's near layer: clear sky above, and ground below that hides all behind it.
    private sealed record Ground : Sprite
    {
        /// <summary>
        /// Names the part that is fully opaque, behind which nothing needs painting. At a height of
        /// 700 it starts 233 down and is 467 high. It must not take in any of the translucent part
        /// that Paint draws, or what shows through there would be lost.
        /// </summary>
        public override Rect Solid(Vector2 size) => new(0, size.Y / 3, size.X, size.Y * 2 / 3);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { Color = new SKColor(40, 160, 60) };
            canvas.DrawRect(0, size.Y / 3, size.X, size.Y, paint);
            // An alpha of 120 lets what lies behind show through, which is why this upper third is
            // not part of Solid.
            paint.Color = new SKColor(40, 160, 60, 120);
            canvas.DrawRect(0, 0, size.X, size.Y / 3, paint);
        }
    }
}
