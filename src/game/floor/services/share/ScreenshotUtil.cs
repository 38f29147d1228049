/*
 * Saves a region of the screen as a picture file, either alone or pasted into a bitmap of the
 * caller's. The Capture overloads reduce a node or the full screen to a rectangle and pass the
 * actual work to AtEndOfFrame as a callback. That routine waits for the frame to end, runs the
 * callback, and reports the path or null. Nothing is captured until the returned enumerator is
 * run.
 */
using System.Collections;
using SkiaSharp;

namespace GameUtil;

/// <summary>
/// Routines that capture part of the finished frame into a file. <c>onFinish</c> always runs: with the file's path, or
/// with null after a failure, so that a caller can turn input on again.
/// </summary>
public static class ScreenshotUtil
{
    public static string SCREENSHOT_FILE_PATH => Path.Combine(Device.DataFolder, "screenshot.jpg");

    public static IEnumerator Capture(Action<string?>? onFinish, string? path = null, Sprite? watermask = null) =>
        Capture(new Rect(Vector2.Zero, Screen.Size), onFinish, path, watermask);

    /// <summary>
    /// The node is measured when this is called, not at the end of the frame, so a node that moves
    /// in between is captured at its earlier place.
    /// </summary>
    public static IEnumerator Capture(
        Node rectTransform, Action<string?>? onFinish, string? path = null, Sprite? watermask = null) =>
        Capture(rectTransform.GetScreenRect(), onFinish, path, watermask);

    public static IEnumerator Capture(
        Rect fromRect, Action<string?>? onFinish, string? path = null, Sprite? watermask = null) =>
        AtEndOfFrame(onFinish, path, file =>
        {
            using var picture = Read(fromRect);
            Write(picture, watermask, file);
        });

    public static IEnumerator Capture(
        Node rectTransform, SKBitmap toTex, int toX, int toY,
        Action<string?>? onFinish, string? path = null, Sprite? watermask = null) =>
        Capture(rectTransform.GetScreenRect(), toTex, toX, toY, onFinish, path, watermask);

    /// <summary>
    /// Pastes the region at its own size with its bottom left corner at (toX, toY). The bitmap
    /// stays the caller's to dispose, and it keeps both the pasted region and the watermark.
    /// </summary>
    public static IEnumerator Capture(
        Rect fromRect, SKBitmap toTex, int toX, int toY,
        Action<string?>? onFinish, string? path = null, Sprite? watermask = null) =>
        AtEndOfFrame(onFinish, path, file =>
        {
            toTex.CaptureScreen(fromRect, toX, toY);
            Write(toTex, watermask, file);
        });

    public static IEnumerator Capture(
        Node rectTransform, SKBitmap toTex, Rect toRect,
        Action<string?>? onFinish, string? path = null, Sprite? watermask = null) =>
        Capture(rectTransform.GetScreenRect(), toTex, toRect, onFinish, path, watermask);

    /// <summary>
    /// Stretches the region to the size of toRect, whose values lose their fractions: a width of
    /// 99.8 becomes 99.
    /// </summary>
    public static IEnumerator Capture(
        Rect fromRect, SKBitmap toTex, Rect toRect,
        Action<string?>? onFinish, string? path = null, Sprite? watermask = null) =>
        AtEndOfFrame(onFinish, path, file =>
        {
            using var picture = Read(fromRect);
            toTex.Overlay(picture, (int)toRect.X, (int)toRect.Y, (int)toRect.Width, (int)toRect.Height);
            Write(toTex, watermask, file);
        });

    /// <summary>
    /// Cuts the size down to whole pixels, so 100.9 by 50.2 becomes 100 by 50. The caller must
    /// dispose the result.
    /// </summary>
    internal static SKBitmap Read(Rect fromRect) =>
        Versewheel.Engine.Rendering.Capture.Of(new Rect(fromRect.Min, Vector2.Truncate(fromRect.Size)))
            ?? throw new IOException("No part of the rectangle is on the screen.");

    /// <summary>
    /// The watermark has to go on before saving, and the path's extension decides the file format.
    /// </summary>
    private static void Write(SKBitmap picture, Sprite? watermask, string path)
    {
        if (watermask is not null)
            picture.AddWatermark(watermask);
        picture.Save(path);
    }

    private static IEnumerator AtEndOfFrame(Action<string?>? onFinish, string? path, Action<string> capture)
    {
        path ??= SCREENSHOT_FILE_PATH;
        // Stands outside the try block because C# allows no yield return in a try that has a
        // catch.
        yield return Wait.EndOfFrame;
        try
        {
            capture(path);
        }
        catch (Exception fault)
        {
            Log.W(nameof(ScreenshotUtil), fault.Message);
            path = null;
        }

        // Runs after the try block, so an exception thrown by onFinish is not mistaken for a
        // failed capture and does not call it a second time.
        onFinish?.Invoke(path);
    }
}
