using SkiaSharp;

namespace Versewheel.Engine.Drawing;

/// <summary>A colour that runs from top to bottom. A single colour converts to one.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public static implicit operator Gradient(Color color) => new(color, color);

    public void ApplyTo(SKPaint paint, float top, float bottom)
    {
        using var shader = Top == Bottom
            ? null
            : SKShader.CreateLinearGradient(
                new(0, top), new(0, bottom), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
        paint.Color = shader is null ? Top.ToSkia() : SKColors.White;
        paint.Shader = shader;
    }
}
