using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>Runs sixty frames a second, hands the window's events to the stage, and sleeps in between.</summary>
internal sealed unsafe class MainLoop(Stage stage, GameWindow window, Speaker? speaker)
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond);

    /// <summary>A longer gap between frames, as after a laptop's sleep, counts as time away.</summary>
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(3);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrame;
    private DateTime lastSeen = DateTime.UtcNow;
    private bool isMinimized, isClosing;

    public void Run()
    {
        while (!isClosing && !stage.QuitRequested)
        {
            if (!isMinimized)
            {
                RunDueFrames();
                window.Present(stage);
                window.FollowFocus(stage.Keyboard.Focus);
            }
            AwaitEvents();
        }
        stage.SetPaused(true);
    }

    /// <summary>Returns after a press even if more events wait, so that a stream of clicks cannot hold up the drawing.</summary>
    private void AwaitEvents()
    {
        var frame = stage.FrameCount;
        SDL_Event happened;
        var any = SDL_WaitEventTimeout(&happened, isMinimized ? -1 : MillisecondsUntil(nextFrame));
        for (; any; any = stage.FrameCount == frame && SDL_PollEvent(&happened))
            Handle(happened);
    }

    private int MillisecondsUntil(TimeSpan time) => Math.Max(0, (int)Math.Ceiling((time - clock.Elapsed).TotalMilliseconds));

    /// <summary>
    /// Runs frames before a second press can come: two, so that a fixed step is among them and the press's wait overlay is
    /// up. Each is at most one frame early, or clicks would hurry time.
    /// </summary>
    private void ServePress()
    {
        for (var frame = 0; frame < 2; frame++)
        {
            Thread.Sleep(MillisecondsUntil(nextFrame - FrameLength));
            stage.RunFrame();
            nextFrame += FrameLength;
        }
    }

    private void RunDueFrames()
    {
        // The stopwatch stands still while the machine sleeps; the calendar does not.
        if (DateTime.UtcNow - lastSeen > LongestGap || clock.Elapsed - nextFrame > LongestGap)
        {
            stage.SetPaused(true);
            Resume();
        }
        lastSeen = DateTime.UtcNow;
        for (var now = clock.Elapsed; nextFrame <= now; nextFrame += FrameLength)
            stage.RunFrame();
    }

    private void Resume()
    {
        (nextFrame, lastSeen) = (clock.Elapsed, DateTime.UtcNow);
        stage.SetPaused(false);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !isMinimized:
                isMinimized = true;
                speaker?.Pause();
                stage.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isMinimized:
                isMinimized = false;
                speaker?.Resume();
                Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            default:
                HandlePointer(e);
                HandleKeyboard(e);
                break;
        }
    }

    private void HandlePointer(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Down(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(window.ToCanvas(e.button.x, e.button.y));
                ServePress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
        }
    }

    private void HandleKeyboard(SDL_Event e)
    {
        const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                stage.Keyboard.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_V && (e.key.mod & Command) != 0:
                stage.Keyboard.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }
}
