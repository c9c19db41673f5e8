using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Grimhollow.Desktop.Rendering;
using Grimhollow.Engine;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grimhollow.Desktop;

/// <summary>
/// The game's desktop window with its OpenGL 3.3 context and renderer. It feeds the window's
/// events to the game's input and runs the frames until the window closes or the game quits.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    bool closing;
    bool textEntry;

    GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
        Renderer = new GlRenderer(gl, ProcAddress);
    }

    public GL Gl { get; }

    /// <summary>Draws the game into this window; hand it to <see cref="Game.Renderer"/>.</summary>
    public GlRenderer Renderer { get; }

    /// <summary>Opens a resizable window of the given size in points (pixels on a display of normal density).</summary>
    /// <exception cref="GraphicsUnavailableException">No display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width = 1280, int height = 720)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw GraphicsUnavailableException.NoDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Grimhollow", width, height, flags);
        if (window is null)
        {
            SDL_Quit();
            throw GraphicsUnavailableException.NoOpenGl();
        }
        var context = SDL_GL_CreateContext(window);
        if (context is null || !SDL_GL_MakeCurrent(window, context))
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw GraphicsUnavailableException.NoOpenGl();
        }
        var gl = GL.GetApi(ProcAddress);
        gl.GetInteger(GetPName.MajorVersion, out var major);
        gl.GetInteger(GetPName.MinorVersion, out var minor);
        if (major * 10 + minor < 33)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw GraphicsUnavailableException.NoOpenGl();
        }
        // Swaps wait for the display where it can; the loop's own pacing covers the rest.
        SDL_GL_SetSwapInterval(1);
        return new GameWindow(window, context, gl);
    }

    static nint ProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The drawable size in pixels, which is larger than the window's on high-density displays.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Runs frames until the window is closed or the game asks to quit.</summary>
    public void Run(Game game, Action? presented = null)
    {
        game.Renderer ??= Renderer;
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!closing && !game.Quit)
        {
            var start = clock.Elapsed.TotalSeconds;
            Frame(game, (float)(start - last));
            last = start;
            Present();
            presented?.Invoke();
            Pace(game.TargetFrameRate, clock, start);
        }
    }

    /// <summary>Reads the window's events into the game's input and runs one frame; the picture waits for <see cref="Present"/>.</summary>
    public void Frame(Game game, float seconds)
    {
        PumpEvents(game);
        game.Frame(seconds);
        FollowTextEntry(game.Interface.WantsText);
    }

    // Text entry is on only while a field wants it, so that an input method never takes the game's keys.
    void FollowTextEntry(bool wanted)
    {
        if (wanted == textEntry) return;
        textEntry = wanted;
        if (wanted) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>The frame drawn but not yet presented, as a picture.</summary>
    public SkiaSharp.SKBitmap Capture() => FrameCapture.Read(Gl, PixelSize.Width, PixelSize.Height);

    // Vertical sync paces the loop by itself; without it, or below the display's rate, sleep off the rest.
    void Pace(int targetRate, Stopwatch clock, double frameStart)
    {
        if (targetRate <= 0) return;
        var remaining = (1.0 / targetRate) - (clock.Elapsed.TotalSeconds - frameStart);
        if (remaining > 0.001) SDL_DelayNS((ulong)((remaining - 0.0005) * 1e9));
    }

    void PumpEvents(Game game)
    {
        var (pw, ph) = PixelSize;
        var density = SDL_GetWindowPixelDensity(window);
        game.Screen.Resize(pw, ph, SafeArea(ph, density));
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    closing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    game.Input.FocusLost();
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    game.Input.FingerDown((long)e.tfinger.fingerID, Finger(game, e.tfinger.x, e.tfinger.y));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    game.Input.FingerMove((long)e.tfinger.fingerID, Finger(game, e.tfinger.x, e.tfinger.y));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_UP:
                case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    game.Input.FingerUp((long)e.tfinger.fingerID, Finger(game, e.tfinger.x, e.tfinger.y));
                    break;
                // A touch screen's fingers come as fingers above; the mouse it also imitates is ignored.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_MOTION
                    when e.button.which == SDL_TOUCH_MOUSEID:
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    game.Input.PointerDown(Point(game, e.button.x, e.button.y, density));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    game.Input.PointerUp(Point(game, e.button.x, e.button.y, density));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    game.Input.PointerMove(Point(game, e.motion.x, e.motion.y, density));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    game.Input.Wheel(e.wheel.y, Point(game, e.wheel.mouse_x, e.wheel.mouse_y, density));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                    if (KeyMap.From(e.key.scancode) is var down and not Key.None) game.Input.KeyDown(down);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    if (KeyMap.From(e.key.scancode) is var up and not Key.None) game.Input.KeyUp(up);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    if (Marshal.PtrToStringUTF8((nint)e.text.text) is { Length: > 0 } text) game.Input.Text(text);
                    break;
            }
        }
    }

    // The part of the window free of notches, from window points into interface units.
    Engine.Rect? SafeArea(int pixelHeight, float density)
    {
        SDL_Rect area;
        if (!SDL_GetWindowSafeArea(window, &area) || area.w <= 0 || area.h <= 0) return null;
        var scale = density * Screen.Height / pixelHeight;
        var top = area.y * scale;
        var height = area.h * scale;
        return new Engine.Rect(area.x * scale, Screen.Height - top - height, area.w * scale, height);
    }

    // Fingers come as fractions of the window.
    static Vector2 Finger(Game game, float x, float y) =>
        game.Screen.FromPixels(new Vector2(x * game.Screen.PixelWidth, y * game.Screen.PixelHeight));

    // SDL reports the mouse in window points; the interface works from drawable pixels.
    static Vector2 Point(Game game, float x, float y, float density) => game.Screen.FromPixels(new Vector2(x, y) * density);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_StopTextInput(window);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
