// The yardstick for the game's start-up: the same runtime and the same window, with nothing in it.
using SDL;
using static SDL.SDL3;

const uint colorBuffer = 0x4000;

unsafe
{
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var window = SDL_CreateWindow("Empty", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (window is null || SDL_GL_CreateContext(window) is null)
    {
        return 1;
    }

    ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"))(colorBuffer);
    SDL_GL_SwapWindow(window);
    System.Console.WriteLine("First frame");
    SDL_Quit();
    return 0;
}
