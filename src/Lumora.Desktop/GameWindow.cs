using System.Diagnostics;
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>The native window. The canvas is drawn at the screen's own pixels, in the middle, between dark bars.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;
    private const float ShareOfScreenHeight = 0.9f;

    /// <summary>A new size has all pictures painted anew, so the old canvas is stretched until the size rests.</summary>
    private static readonly TimeSpan ResizeRest = TimeSpan.FromMilliseconds(200);

    private readonly SDL_Window* window;
    private readonly Stopwatch sinceResize = new();
    private Renderer? renderer;
    private SDL_Surface* canvas;

    /// <summary>Where the canvas lies in the window, in pixels.</summary>
    private SDL_Rect frame;

    /// <summary>Pixels to a canvas unit.</summary>
    private float scale = 1;

    private bool isStale = true;
    private InputView? typingInto;

    /// <summary>Call <see cref="ConnectToDisplay"/> first.</summary>
    public GameWindow(string title, SKBitmap icon)
    {
        var height = FirstHeight();
        window = SDL_CreateWindow(title, (int)(height * Stage.Width / Stage.Height), height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new CannotStartException("Lumora could not open its window: " + SDL_GetError());
        SDL_SetWindowMinimumSize(window, 270, 480);
        SetIcon(icon);
    }

    public static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0"u8);
        // With XInput2, a click as brief as a touchpad's tap arrives twice under window managers that grab and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("Lumora needs a display and found none. Start it from a desktop.");
        // X11 takes plain pixels; going through the GPU would only load a driver to copy them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    /// <summary>May run on any thread.</summary>
    public static SKBitmap PaintIcon(Painting icon)
    {
        var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var painter = new SKCanvas(bitmap);
        painter.Clear();
        painter.Scale(IconSide / icon.Width, IconSide / icon.Height);
        icon.Paint(painter);
        return bitmap;
    }

    private bool IsStretched => renderer!.Width != frame.w || renderer.Height != frame.h;

    /// <summary>Shows a message box, if there is a desktop to show it on.</summary>
    public static void ShowMessage(string message)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lumora", message, null);
    }

    /// <summary>Has the next <see cref="Present"/> fill the whole window, after a resize or when it was uncovered.</summary>
    public void Invalidate() => isStale = true;

    public void Present(Stage stage)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return;
        if (isStale)
            Fit(screen);
        if (renderer is null || (IsStretched && sinceResize.Elapsed > ResizeRest))
            RenewCanvas(stage);

        var changed = renderer!.Draw();
        if (isStale || (changed is not null && IsStretched))
            ShowAll(screen);
        else if (changed is { } area)
            Show(screen, area);
    }

    public Vector2 ToCanvas(float x, float y)
    {
        var point = (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(frame.x, frame.y)) / scale;
        return new Vector2(point.X - Stage.Width / 2, Stage.Height / 2 - point.Y);
    }

    /// <summary>Turns the system's input method on beside the field that has the keyboard, and off when none has.</summary>
    public void FollowFocus(InputView? field)
    {
        if (typingInto == field)
            return;
        typingInto = field;
        SDL_StopTextInput(window);
        if (field is null)
            return;
        var density = SDL_GetWindowPixelDensity(window);
        var topLeft = field.ToCanvas(field.ActualSize * new Vector2(-0.5f, 0.5f));
        var area = new SDL_Rect
        {
            x = (int)((frame.x + (Stage.Width / 2 + topLeft.X) * scale) / density),
            y = (int)((frame.y + (Stage.Height / 2 - topLeft.Y) * scale) / density),
            w = (int)(field.ActualSize.X * scale / density),
            h = (int)(field.ActualSize.Y * scale / density),
        };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        ReleaseCanvas();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int FirstHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(display, &usable) ? usable.h * ShareOfScreenHeight : 960;
        return (int)Math.Min(room, Stage.Height * Math.Max(1, SDL_GetDisplayContentScale(display))) / 16 * 16;
    }

    private void Fit(SDL_Surface* screen)
    {
        scale = Math.Min(screen->w / Stage.Width, screen->h / Stage.Height);
        var (width, height) = ((int)(Stage.Width * scale), (int)(Stage.Height * scale));
        frame = new SDL_Rect { x = (screen->w - width) / 2, y = (screen->h - height) / 2, w = width, h = height };
        sinceResize.Restart();
    }

    private void RenewCanvas(Stage stage)
    {
        ReleaseCanvas();
        renderer = new Renderer(stage, scale);
        var format = renderer.IsBgra ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        canvas = SDL_CreateSurfaceFrom(renderer.Width, renderer.Height, format, renderer.Pixels, renderer.RowBytes);
    }

    private void ReleaseCanvas()
    {
        SDL_DestroySurface(canvas);
        renderer?.Dispose();
    }

    private void ShowAll(SDL_Surface* screen)
    {
        var target = frame;
        SDL_FillSurfaceRect(screen, null, SDL_MapSurfaceRGB(screen, 0x14, 0x22, 0x23));
        SDL_BlitSurfaceScaled(canvas, null, screen, &target, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_UpdateWindowSurface(window);
        isStale = false;
    }

    private void Show(SDL_Surface* screen, PixelArea area)
    {
        var source = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        var target = source with { x = source.x + frame.x, y = source.y + frame.y };
        SDL_BlitSurface(canvas, &source, screen, &target);
        SDL_UpdateWindowSurfaceRects(window, &target, 1);
    }

    private void SetIcon(SKBitmap bitmap)
    {
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
