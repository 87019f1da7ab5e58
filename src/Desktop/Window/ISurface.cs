using SkiaSharp;

namespace Gorvax.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface ISurface : IDisposable
{
    void SetVSync(bool isOn);

    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
