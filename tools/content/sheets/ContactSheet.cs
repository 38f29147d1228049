/*
 * Collects captioned stacks of pictures and paints them into PNG pages through Skia. Add only
 * queues a cell; Write then splits the queue into pages, and for each one PaintPage draws the
 * captions and hands every stack to PaintCell. Write leaves the queue as it is, and with nothing
 * queued it writes no files.
 */
using SkiaSharp;
using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Sheets;

/// <summary>A captioned grid of pictures, written as numbered PNG pages.</summary>
public sealed class ContactSheet(string name, Vector2 cell, int columns, int rows)
{
    private const float Gap = 8;
    private const float CaptionHeight = 20;

    // A middle tone, so that both white and dark sprites show.
    private static readonly SKColor Backdrop = new(0x56, 0x62, 0x80);

    private readonly List<(string Caption, Picture[] Layers)> _items = [];

    private Vector2 Pitch => cell + new Vector2(Gap, Gap + CaptionHeight);

    /// <summary>Adds one cell. Further layers lie over the first, aligned at its bottom left.</summary>
    public void Add(string caption, params Picture[] layers) => _items.Add((caption, layers));

    /// <returns>The files written.</returns>
    public List<string> Write(string folder)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(FontCookbook.Folder, "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(typeface, 12);
        var files = new List<string>();
        foreach (var page in _items.Chunk(columns * rows))
        {
            // The integer division rounds up, so a last page is only as tall as it needs: 9 items
            // in 4 columns give (9 + 3) / 4 = 3 rows.
            var size = (Pitch * new Vector2(columns, (page.Length + columns - 1) / columns)) + new Vector2(Gap);
            using var image = PictureBaker.Render(size, canvas => PaintPage(canvas, page, font), scale: 1);
            using var png = image.Encode();
            files.Add(Path.Combine(folder, $"{name}-{files.Count + 1}.png"));
            BakeCache.Replace(files[^1], png.ToArray());
        }

        return files;
    }

    private void PaintPage(SKCanvas canvas, (string Caption, Picture[] Layers)[] page, SKFont font)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Backdrop);
        foreach (var (index, (caption, layers)) in page.Index())
        {
            canvas.Save();
            canvas.Translate(Gap + (index % columns * Pitch.X), Gap + (index / columns * Pitch.Y));
            // MeasureText heeds ScaleX, so the squeeze left by the previous caption must go before
            // this one is measured.
            font.ScaleX = 1;
            font.ScaleX = Math.Min(1, cell.X / font.MeasureText(caption));
            canvas.DrawText(caption, cell.X / 2, cell.Y + 15, SKTextAlign.Center, font, ink);
            // Comes after the caption because it moves, scales and clips the canvas until the
            // Restore below.
            PaintCell(canvas, layers);
            canvas.Restore();
        }
    }

    private void PaintCell(SKCanvas canvas, Picture[] layers)
    {
        var size = layers[0].Size;
        float scale = Math.Min(Picture.BakeScale, Math.Min(cell.X / size.X, cell.Y / size.Y));
        var margin = (cell - (size * scale)) / 2;
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale);
        // Set in the first layer's own units, so whatever a larger upper layer has beyond that
        // picture is cut off.
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        foreach (var layer in layers)
        {
            canvas.Save();
            // Y grows downwards: a layer 30 high over a first one of 50 moves down 20 to share its
            // bottom edge.
            canvas.Translate(0, size.Y - layer.Size.Y);
            layer.Paint(canvas, layer.Size);
            canvas.Restore();
        }
    }
}
