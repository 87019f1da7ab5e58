using SkiaSharp;

namespace Gorvax.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    // A plain copy cannot wait for the monitor; the frame pacer keeps to its rate instead.
    public void SetVSync(bool isOn)
    {
    }

    public SKCanvas Begin(int width, int height)
    {
        if (_canvas is null || _bitmap?.Width != width || _bitmap.Height != height)
        {
            Dispose();
            _bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
        }

        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || _bitmap is null)
        {
            return;
        }

        var frame = SDL_CreateSurfaceFrom(
            _bitmap.Width, _bitmap.Height, SDL_PIXELFORMAT_BGRX32, _bitmap.GetPixels(), _bitmap.RowBytes);
        SDL_BlitSurface(frame, null, target, null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
