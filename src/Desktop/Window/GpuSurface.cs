using SkiaSharp;

namespace Gorvax.Desktop;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GpuSurface : ISurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
    }

    /// <summary>Says what the window must offer. It has to come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>None where the driver is missing or too old.</summary>
    public static GpuSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GpuSurface(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void SetVSync(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public SKCanvas Begin(int width, int height)
    {
        if (_surface is null || _target?.Width != width || _target.Height != height)
        {
            ReleaseTarget();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

            // Left alone, Skia hoards 256 MB of textures that nothing draws any more. Besides the art it keeps its own
            // atlases of glyphs and shapes here: held to the art's budget alone, a map sent its textures again every
            // frame.
            _context.SetResourceCacheLimit(2 * Display.ArtBudget(new Vector2(width, height)));
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // X11 answers with an address for any name at all, and Skia would crash calling the ones that it made up for EGL.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
