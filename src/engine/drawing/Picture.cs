using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Versewheel.Engine.Geometry;
using Versewheel.Engine.Storage;

namespace Versewheel.Engine.Drawing;

/// <summary>
/// A PNG, JPEG or WebP image. It stays encoded, in memory or in its bundle's file; only the renderer's copies hold
/// pixels.
/// </summary>
public sealed record Picture : Sprite
{
    /// <summary>Baked pictures have this many pixels to a canvas unit.</summary>
    public const float BakeScale = 2;

    private const int LongestSide = 8192;

    private readonly ReadOnlyMemory<byte> _encoded;
    private readonly FileRegion? _file;

    private Picture(string name, ReadOnlyMemory<byte> encoded, FileRegion? file, Header header)
    {
        Name = name;
        _encoded = encoded;
        _file = file;
        Size = header.Size;
        Border = header.Border;
        IsOpaque = header.Opaque == 1;
    }

    public string Name { get; }

    public override Vector2 Size { get; }

    public override bool IsOpaque { get; }

    public override bool CanPaintAside => true;

    /// <summary>The edges that keep their size when the picture is stretched; none for a plain picture.</summary>
    public Edges Border { get; }

    /// <summary>Wraps an image file's bytes, or answers null when they are no whole, readable image.</summary>
    public static Picture? FromFile(string name, byte[] encoded)
    {
        using var codec = OpenCodec(encoded);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;

        using var trial = new SKBitmap(codec.Info);
        if (codec.GetPixels(codec.Info, trial.GetPixels()) != SKCodecResult.Success)
            return null;

        return new Picture(
            name,
            encoded,
            null,
            new Header(new Vector2(codec.Info.Width, codec.Info.Height), default, codec.Info.IsOpaque ? 1 : 0));
    }

    /// <summary>
    /// The bytes a bundle stores for an encoded image that measures <paramref name="size"/> canvas units.
    /// </summary>
    public static byte[] Pack(ReadOnlySpan<byte> encoded, Vector2 size, Edges border = default, bool isOpaque = false)
    {
        var header = new Header(size, border, isOpaque ? 1 : 0);
        return [.. MemoryMarshal.AsBytes(new ReadOnlySpan<Header>(in header)), .. encoded];
    }

    public static Picture Unpack(string name, ReadOnlyMemory<byte> packed)
    {
        if (!MemoryMarshal.TryRead(packed.Span, out Header header))
            throw new InvalidDataException($"The picture {name} is cut short.");
        return new Picture(name, packed[Unsafe.SizeOf<Header>()..], null, header);
    }

    /// <summary>A picture that stays in its file, which is read again whenever the renderer paints a copy.</summary>
    public static Picture Unpack(string name, FileRegion packed)
    {
        Span<byte> bytes = stackalloc byte[Unsafe.SizeOf<Header>()];
        if (!packed.TryRead(0, bytes) || !MemoryMarshal.TryRead(bytes, out Header header))
            throw new InvalidDataException($"The picture {name} is cut short.");
        return new Picture(name, default, packed.Slice(bytes.Length, packed.Length - bytes.Length), header);
    }

    public bool Equals(Picture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        bool sliced = Border != default;
        var scales = canvas.TotalMatrix.AxisScales();
        using var image = Decode(sliced ? Size * scales.X : size * scales);
        if (image is null)
            return;

        if (!sliced)
        {
            canvas.DrawImage(
                image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return;
        }

        // A decoder that scales rounds each side on its own, so the centre is kept within what it gave.
        var density = new Vector2(image.Width / Size.X, image.Height / Size.Y);
        int left = Math.Clamp((int)MathF.Round(Border.Left * density.X), 0, image.Width);
        int top = Math.Clamp((int)MathF.Round(Border.Top * density.Y), 0, image.Height);
        int right = Math.Clamp((int)MathF.Round((Size.X - Border.Right) * density.X), left, image.Width);
        int bottom = Math.Clamp((int)MathF.Round((Size.Y - Border.Bottom) * density.Y), top, image.Height);
        canvas.Save();
        canvas.Scale(1 / density.X, 1 / density.Y);
        canvas.DrawImageNinePatch(
            image,
            new SKRectI(left, top, right, bottom),
            SKRect.Create(size.X * density.X, size.Y * density.Y),
            SKFilterMode.Linear);
        canvas.Restore();
    }

    private static SKCodec? OpenCodec(ReadOnlyMemory<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded.Span);
        return SKCodec.Create(data);
    }

    // The bytes go from the file straight into the decoder's own memory, and leave with it.
    private static unsafe SKCodec? OpenCodec(FileRegion file)
    {
        using var data = SKData.Create(file.Length);
        return data is not null && file.TryRead(0, new Span<byte>((void*)data.Data, file.Length))
            ? SKCodec.Create(data)
            : null;
    }

    // A codec that can scale while decoding saves most of the time and memory of a backdrop. One that scales to any
    // size, as WebP's does, is asked for exactly the pixels painted: resampling a backdrop by a fraction of a pixel
    // costs as much again as decoding it.
    private SKImage? Decode(Vector2 wantedPixels)
    {
        using var codec = _file is null ? OpenCodec(_encoded) : OpenCodec(_file);
        if (codec is null)
            return null;

        float scale = Math.Max(wantedPixels.X / codec.Info.Width, wantedPixels.Y / codec.Info.Height);
        var pixels = codec.GetScaledDimensions(Math.Clamp(scale, 0.01f, 1));
        var exact = new SKSizeI((int)MathF.Round(wantedPixels.X), (int)MathF.Round(wantedPixels.Y));
        if (codec.EncodedFormat == SKEncodedImageFormat.Webp && exact is { Width: > 0, Height: > 0 }
            && exact.Width <= codec.Info.Width && exact.Height <= codec.Info.Height)
            pixels = exact;
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = SKBitmap.Decode(
            codec, new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, alpha));
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    private readonly record struct Header(Vector2 Size, Edges Border, int Opaque);
}
