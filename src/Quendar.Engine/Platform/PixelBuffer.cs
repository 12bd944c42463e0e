/*
 * Gives Skia and SDL the same memory, so that what is drawn through Canvas is in Surface without a
 * copy.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quendar.Engine;

/// <summary>One block of pixels that Skia draws on and SDL shows.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKBitmap bitmap;

    public PixelBuffer(SKSizeI size, bool isOpaque)
    {
        Size = size;
        var alpha = isOpaque ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, alpha);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        // A little-endian 32-bit ARGB or XRGB value lies in memory as blue, green, red, alpha,
        // which matches Bgra8888.
        var format = isOpaque ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Surface = SDL_CreateSurfaceFrom(size.Width, size.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public SKSizeI Size { get; }

    public SKCanvas Canvas { get; }

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        // The surface only borrows the bitmap's pixels, so it goes before they do.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
