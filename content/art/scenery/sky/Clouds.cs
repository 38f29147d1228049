/*
 * Paints clouds and mist point by point: each wash covers a rectangle and asks a function for the
 * colour at a canvas position, with noise shaping the alpha. Cumulus only picks colours from the
 * mood and leaves the form to Heap, which needs no scene and so also serves pictures drawn without
 * one. Seeds are fixed before a wash begins, because a new one at each point would break up the
 * pattern.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>High streaks, heaped clouds and ground mist, lit by the scene's sun.</summary>
public static class Clouds
{
    /// <summary>Thin cloud that crowds together towards the horizon, as a level layer does in perspective.</summary>
    public static void Wisps(this Scene scene)
    {
        float seed = scene.Between(0, 99);
        var mood = scene.Mood;
        scene.Canvas.Wash(SKRect.Create(scene.Width, scene.Horizon), 2, (x, y) =>
        {
            // Runs from 0 at the top to 1 at the horizon, so far grows from 0.74 to 2.86 and the
            // noise is sampled ever more tightly.
            float low = y / scene.Horizon;
            float far = 1 / (1.35f - low);
            float across = ((x - 360) * far / 520) + seed;
            float along = (far * 6.5f) + (x / 900) + (0.25f * Noise.At(across * 3, far * 9));
            float density = Noise.Fractal(across, along, 5);
            float underside = Noise.Step(-0.15f, 0.2f, density - Noise.Fractal(across, along + 0.14f, 3));
            var color = mood.Sky[2].Mix(mood.Haze, 0.5f).Mix(mood.Light, 0.15f + (underside * (0.3f + (0.55f * low))));
            return color.WithAlpha(
                Noise.Step(0.08f, 0.55f, density) * Noise.Step(0.05f, 0.6f, low) * Noise.Step(1, 0.85f, low) * 0.72f);
        });
    }

    public static void Cumulus(this Scene scene, Vector2 foot, float width, float opacity = 0.85f)
    {
        var mood = scene.Mood;
        var shade = mood.Sky[1].Mix(mood.Sky[2], 0.7f).Mix(mood.Haze, 0.5f);
        // Heap takes the cloud's opacity from this colour's alpha; the alpha of the shade is not
        // used.
        var light = mood.Lit(mood.Sky[3], 0.6f).Lighter(mood.IsNight ? 0 : 0.2f);
        Heap(scene.Canvas, foot, width, light.WithAlpha(opacity), shade, scene.Between(0, 99));
    }

    /// <summary>A flat-bottomed heap of billows, lit from above and dissolving at its base.</summary>
    public static void Heap(SKCanvas canvas, Vector2 foot, float width, Color light, Color shade, float seed)
    {
        // Positions are shares of the width, with y negative upwards. With no noise the middle
        // billow has radius 0.11 and the end ones 0.035, each centred just under its radius above
        // the base.
        var billows = Shapes.Steps(8).Select(t =>
        {
            float radius = 0.035f + (0.075f * float.SinPi(t) * (1 + (0.55f * Noise.At(t * 11, seed))));
            return (Centre: new Vector2((t - 0.5f) * 0.8f, -radius * 0.95f), Radius: radius);
        }).ToArray();

        // Positive inside the cloud, in shares of its width.
        float Depth(Vector2 at)
        {
            float deepest = -1;
            foreach (var (centre, radius) in billows)
                deepest = Math.Max(deepest, radius - ((at - centre) * new Vector2(0.8f, 1)).Length());
            return deepest + (0.022f * Noise.Fractal((at.X * 17) + seed, at.Y * 20, 3));
        }

        var cloud = new SKRect(foot.X - (width / 2), foot.Y - (width * 0.32f), foot.X + (width / 2), foot.Y);
        canvas.Wash(cloud, 1, (x, y) =>
        {
            var at = (new Vector2(x, y) - foot) / width;
            float depth = Depth(at);
            // Compares the depth here with that a little up and to the left: where the cloud thins
            // out that way, the surface faces the light.
            float lit = Noise.Step(-0.03f, 0.028f, depth - Depth(at - new Vector2(0.008f, 0.024f)));
            var color = shade.Mix(light, (0.15f + (0.85f * lit)) * Noise.Step(0.03f, -0.11f, at.Y));
            return color.WithAlpha(light.A * Noise.Step(0, 0.007f, depth) * Noise.Step(0, -0.05f, at.Y));
        });
    }

    public static void Mist(this Scene scene, float y, float depth, float strength = 0.5f)
    {
        float seed = scene.Between(0, 99);
        var color = scene.Mood.Haze.Mix(scene.Mood.Sky[3], 0.6f);
        // The alpha reaches zero 3 units inside the rectangle, so its edge does not show.
        scene.Canvas.Wash(new SKRect(0, y - depth, scene.Width, y + depth), 3, (x, at) => color.WithAlpha(
            strength * Noise.Step(depth - 3, 0, Math.Abs(at - y)) * (
                0.7f + (0.5f * Noise.Fractal((x / 190) + seed, at / 26, 3)))));
    }
}
