using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvanel.Desktop;

/// <summary>The window and its OpenGL context. It draws whatever game is running, under any host.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvanel Isles";

    private const int Samples = 4;

    private readonly FrameRenderer renderer;
    private SDL_Window* window;
    private SDL_GLContextState* context;
    private Gpu gpu = null!;

    public GameWindow(int width = 1280, int height = 720)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        )
            throw new LaunchException(
                "No display was found. Start the game from a desktop, or without one as: xvfb-run -a dotnet run -c Release --project src/Corvanel.Desktop"
            );

        // Only a context can tell whether there is a graphics card, and multisampling has to be asked for before it.
        if (
            !(
                TryOpen(width, height, 0)
                && (gpu.IsSoftware || TryOpen(width, height, Samples) || TryOpen(width, height, 0))
            )
        )
            throw new LaunchException(
                "OpenGL 3.3 is not available. Update the graphics driver, or install Mesa (on Debian: apt install libgl1 libgl1-mesa-dri)."
            );

        // The loop keeps its own pace; waiting for the display as well only helps where it prevents tearing.
        SDL_GL_SetSwapInterval(gpu.IsSoftware ? 0 : 1);
        renderer = new FrameRenderer(gpu);
        SDL_ShowWindow(window);
        SDL_StartTextInput(window);
    }

    /// <summary>In the frame last drawn.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>In the frame last drawn, over all passes.</summary>
    public int Triangles => gpu.Triangles;

    internal bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Zero on any other window system.</summary>
    internal nuint X11Id =>
        (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Pixels per unit of the positions in mouse events.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Tells the engine the window's size and the display's properties. Call it after a launch.</summary>
    public void ReportToScreen()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
        Screen.Dpi = 96f * SDL_GetWindowDisplayScale(window);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        if (mode is not null)
            Screen.RefreshRate = (mode->refresh_rate_numerator, mode->refresh_rate_denominator);
    }

    /// <summary>Draws the game as it stands, without showing it yet.</summary>
    public void Draw() => renderer.Draw();

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Draws the game as it stands and reads the picture back, top row first.</summary>
    public SKBitmap TakePicture()
    {
        Draw();
        var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < picture.Height; row++)
            gpu.Gl.ReadPixels(
                0,
                picture.Height - 1 - row,
                (uint)picture.Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)picture.GetAddress(0, row)
            );
        return picture;
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool TryOpen(int width, int height, int samples)
    {
        Close();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return false;

        gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name))) { IsMultisampled = samples > 0 };
        return true;
    }

    private void Close()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);

        context = null;
        window = null;
    }
}
