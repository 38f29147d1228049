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
            float low = y / scene.Horizon;
            float far = 1 / (1.35f - low);
            float across = ((x - 360) * far / 520) + seed;
            float along = (far * 6.5f) + (x / 900) + (0.25f * Noise.At(across * 3, far * 9));
            float density = Noise.Fractal(across, along, 5);
            float underside = Noise.Step(-0.15f, 0.2f, density - Noise.Fractal(across, along + 0.14f, 3));
            var color = mood.Sky[2].Mix(mood.Haze, 0.5f).Mix(mood.Light, 0.15f + (underside * (0.3f + (0.55f * low))));
            return color.WithAlpha(Noise.Step(0.08f, 0.55f, density) * Noise.Step(0.05f, 0.6f, low) * Noise.Step(1, 0.85f, low) * 0.72f);
        });
    }

    public static void Cumulus(this Scene scene, Vector2 foot, float width, float opacity = 0.85f)
    {
        var mood = scene.Mood;
        var shade = mood.Sky[1].Mix(mood.Sky[2], 0.7f).Mix(mood.Haze, 0.5f);
        var light = mood.Lit(mood.Sky[3], 0.6f).Lighter(mood.IsNight ? 0 : 0.2f);
        Heap(scene.Canvas, foot, width, light.WithAlpha(opacity), shade, scene.Between(0, 99));
    }

    /// <summary>A flat-bottomed heap of billows, each bright on top and melting into the one below.</summary>
    public static void Heap(SKCanvas canvas, Vector2 foot, float width, Color light, Color shade, float seed)
    {
        const int Tiers = 4;
        for (int tier = 0; tier < Tiers; tier++)
        {
            float reach = width * (0.2f + (0.085f * tier));
            float rise = width * (0.23f - (0.052f * tier));
            float centre = foot.X + (Noise.At(seed, tier * 3) * width * 0.04f);
            using var billows = new SKPathBuilder();
            foreach (float t in Shapes.Steps(12 + (tier * 6)))
            {
                float arch = 0.32f + (0.68f * float.SinPi(t) * (0.72f + (0.45f * Noise.At(seed + (t * 7), tier * 5))));
                float radius = width * (0.05f - (0.005f * tier)) * arch * (1.1f + (0.55f * Noise.At(t * 31, seed + tier)));
                float x = centre + (((2 * t) - 1) * reach);
                float y = foot.Y - (rise * arch) + (radius * 0.6f);
                billows.AddOval(new SKRect(x - (radius * 1.3f), y - radius, x + (radius * 1.3f), y + radius));
                billows.AddPoly([new(x - radius, y), new(x + radius, y), new(x + radius + foot.Y - y, foot.Y), new(x - radius - foot.Y + y, foot.Y)], true);
            }

            var top = light.Mix(shade.WithAlpha(light.A), tier * 0.1f);
            var middle = top.Mix(shade.WithAlpha(light.A), 0.55f);
            canvas.Fill(billows.Detach(), Brush.Vertical(foot.Y - rise, foot.Y, top, middle.WithAlpha(light.A * 0.8f), shade.WithAlpha(0)));
        }
    }

    public static void Mist(this Scene scene, float y, float depth, float strength = 0.5f)
    {
        float seed = scene.Between(0, 99);
        var color = scene.Mood.Haze.Mix(scene.Mood.Sky[3], 0.6f);
        scene.Canvas.Wash(new SKRect(0, y - depth, scene.Width, y + depth), 3, (x, at) => color.WithAlpha(
            strength * Noise.Step(depth - 3, 0, Math.Abs(at - y)) * (0.7f + (0.5f * Noise.Fractal((x / 190) + seed, at / 26, 3)))));
    }
}
