using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>The native window. The canvas is drawn at the screen's own pixels, in the middle, between dark bars.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;
    private const float ShareOfScreenHeight = 0.9f;

    private readonly SDL_Window* window;
    private Renderer? renderer;
    private SDL_Surface* canvas;
    private SDL_Point corner;
    private bool isTyping;

    public GameWindow(string title, Painting? icon)
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("Lumora needs a display and found none. Start it from a desktop.");
        // X11 takes plain pixels; going through the GPU would only load a driver to copy them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        var height = FirstHeight();
        window = SDL_CreateWindow(title, (int)(height * Stage.Width / Stage.Height), height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new CannotStartException("Lumora could not open its window: " + SDL_GetError());
        SDL_SetWindowMinimumSize(window, 270, 480);
        if (icon is not null)
            SetIcon(icon);
    }

    /// <summary>Shows a message box, if there is a display to show it on and no terminal to read it in.</summary>
    public static void ShowMessage(string message)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lumora", message, null);
    }

    /// <summary>Has the next <see cref="Present"/> start afresh, after a resize or when the window was uncovered.</summary>
    public void Invalidate()
    {
        SDL_DestroySurface(canvas);
        canvas = null;
        renderer?.Dispose();
        renderer = null;
    }

    public void Present(Stage stage)
    {
        var isFresh = renderer is null;
        if (isFresh && !TryFit(stage))
            return;
        if (renderer!.Draw() is not { } area || SDL_GetWindowSurface(window) is var screen && screen is null)
            return;
        var source = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        var target = source with { x = source.x + corner.x, y = source.y + corner.y };
        SDL_BlitSurface(canvas, &source, screen, &target);
        _ = isFresh ? SDL_UpdateWindowSurface(window) : SDL_UpdateWindowSurfaceRects(window, &target, 1);
    }

    public Vector2 ToCanvas(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(corner.x, corner.y);
        var point = pixel * Stage.Height / (renderer?.Height ?? Stage.Height);
        return new Vector2(point.X - Stage.Width / 2, Stage.Height / 2 - point.Y);
    }

    /// <summary>Turns the system's input method on beside the field that has the keyboard, and off when none has.</summary>
    public void FollowFocus(InputView? field)
    {
        if (isTyping == field is not null || renderer is null)
            return;
        isTyping = !isTyping;
        if (field is null)
        {
            SDL_StopTextInput(window);
            return;
        }
        var (scale, density) = (renderer.Height / Stage.Height, SDL_GetWindowPixelDensity(window));
        var topLeft = field.ToCanvas(field.ActualSize * new Vector2(-0.5f, 0.5f));
        var area = new SDL_Rect
        {
            x = (int)((corner.x + (Stage.Width / 2 + topLeft.X) * scale) / density),
            y = (int)((corner.y + (Stage.Height / 2 - topLeft.Y) * scale) / density),
            w = (int)(field.ActualSize.X * scale / density),
            h = (int)(field.ActualSize.Y * scale / density),
        };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        Invalidate();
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

    private bool TryFit(Stage stage)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return false;
        renderer = new Renderer(stage, Math.Min(screen->w / Stage.Width, screen->h / Stage.Height));
        var format = renderer.IsBgra ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        canvas = SDL_CreateSurfaceFrom(renderer.Width, renderer.Height, format, renderer.Pixels, renderer.RowBytes);
        corner = new SDL_Point { x = (screen->w - renderer.Width) / 2, y = (screen->h - renderer.Height) / 2 };
        SDL_FillSurfaceRect(screen, null, SDL_MapSurfaceRGB(screen, 0x14, 0x22, 0x23));
        return true;
    }

    private void SetIcon(Painting icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var painter = new SKCanvas(bitmap);
        painter.Clear();
        painter.Scale(IconSide / icon.Width, IconSide / icon.Height);
        icon.Paint(painter);
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
