using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Orvane.Desktop;

/// <summary>The native window: frames go out through it and the player's input comes in.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int SmallestSide = 240;

    const string Title = "麦芽湾";
    const float ShareOfDisplay = 0.9f;
    const float UprightShape = 3 / 4f;

    static readonly TimeSpan CurtainBeat = TimeSpan.FromSeconds(1 / 60.0);

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly FrameRenderer frames;
    readonly InputTranslator translator = new();
    volatile bool isClosing;
    TimeSpan? firstFrameAfter;

    // A frame drawn and not yet shown.
    bool isDrawn;

    /// <param name="size">Without one, the window opens upright and nearly as high as the display.</param>
    /// <param name="isHidden">Kept from sight until <see cref="Show"/>.</param>
    public Window(Int2? size, bool isHidden = false)
    {
        SetHints();
        NativeHeap.KeepFreedMemory();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw NoWindow();
        var (width, height) = size ?? UprightSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null) throw NoWindow();
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        frames = new FrameRenderer(renderer);
    }

    public bool IsClosing => isClosing;

    /// <summary>How long after the process started the window showed its first frame, once it has.</summary>
    public TimeSpan? FirstFrameAfter => firstFrameAfter;

    public bool IsHidden => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public Int2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Int2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool IsTyping
    {
        get => SDL_TextInputActive(window);
        set => _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public string Description => $"{SDL_GetCurrentVideoDriver()}, {SDL_GetRendererName(renderer)}, {PixelSize.X}x{PixelSize.Y}";

    public void SetIcon(SpriteImage icon)
    {
        var (bitmap, area) = (icon.Bitmap, icon.Area);
        fixed (Pixel* first = &bitmap[area.X, area.Y])
        {
            var surface = SDL_CreateSurfaceFrom(area.Width, area.Height, SDL_PIXELFORMAT_RGBA32, (nint)first, bitmap.Width * sizeof(Pixel));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Has <see cref="Present"/> wait for the display, where it can, so that frames never tear.</summary>
    public void SyncWithDisplay() => SDL_SetRenderVSync(renderer, 1);

    /// <summary>Looking for gamepads is slow on some systems, so it is asked for apart. The game plays on if it fails.</summary>
    public void ListenToGamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>Deals with all that has happened since the last call and posts the player's share of it.</summary>
    public void ReadEvents(InputState input, Int2 frameSize)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        (translator.WindowSize, translator.FrameSize) = (new Vector2(width, height), frameSize);

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // A frame drawn for another size, or before the window was put out of sight, is out of date: the next takes its place.
            if (happening.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN
                or SDL_EVENT_WINDOW_OCCLUDED) isDrawn = false;
            if (happening.Type == SDL_EVENT_QUIT) Close();
            else if (happening.Type == SDL_EVENT_GAMEPAD_ADDED) input.Post(Connect(happening.gdevice.which));
            else if (happening.Type is SDL_EVENT_RENDER_DEVICE_RESET or SDL_EVENT_RENDER_TARGETS_RESET) frames.FreeTextures();
            else if (translator.Translate(happening) is { } translated) input.Post(translated);
        }
    }

    /// <summary>
    /// Draws the frame and sets the driver to work on it, and shows it when the next is presented, or on <see cref="ShowDrawn"/>.
    /// The game meanwhile works out the next frame, while the driver is still drawing this one: a driver without a graphics card
    /// draws on other processor cores, and would otherwise wait for the game as the game waits for it.
    /// </summary>
    public void Present(DrawList frame)
    {
        ShowDrawn();
        frames.Draw(frame, PixelSize);
        frames.Send();
        isDrawn = true;
    }

    /// <summary>Shows the frame last presented, if it is not on screen yet.</summary>
    public void ShowDrawn()
    {
        if (!isDrawn) return;
        SDL_RenderPresent(renderer);
        isDrawn = false;
        firstFrameAfter ??= DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    /// <summary>
    /// Shows a curtain of one colour until the task is done, so that the window comes up at once rather than blank or late.
    /// It is drawn again only when the window asks, to leave the processor to the loading. Taps on it go nowhere; closing the
    /// window is remembered for the game to see.
    /// </summary>
    public void ShowCurtainUntil(Task loading, Color colour)
    {
        var curtain = new DrawList();
        var isCurtainDrawn = false;
        do
        {
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
            {
                if (happening.Type == SDL_EVENT_QUIT) Close();
                else if (happening.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED) isCurtainDrawn = false;
            }
            if (isCurtainDrawn) continue;
            curtain.Reset(PixelSize);
            curtain.Background = colour;
            Present(curtain);
            ShowDrawn();
            isCurtainDrawn = true;
        }
        // Waiting on the handle rather than on the task leaves a failure to be thrown, as itself, where the result is taken.
        while (!((IAsyncResult)loading).AsyncWaitHandle.WaitOne(CurtainBeat));
    }

    /// <summary>The frame as the window would show it.</summary>
    public Bitmap Capture(DrawList frame)
    {
        ShowDrawn();
        frames.Draw(frame, PixelSize);
        return frames.ReadPixels();
    }

    /// <summary>May be called from any thread.</summary>
    public void Close() => isClosing = true;

    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void SetHints()
    {
        // Left to itself the library falls back on a window that nobody can see.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // A pen is a mouse already; as a finger too it would tap twice.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
    }

    static Int2 UprightSize()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)) throw NoWindow();
        var height = MathF.Min(display.h, display.w / UprightShape) * ShareOfDisplay;
        return new Int2((int)(height * UprightShape), (int)height);
    }

    static StartupException NoWindow() => new($"No window can be opened ({SDL_GetError()}). The game needs a display; is DISPLAY set?");

    static InputEvent.PadConnected Connect(SDL_JoystickID pad)
    {
        var south = SDL_GetGamepadButtonLabel(SDL_OpenGamepad(pad), SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        return new InputEvent.PadConnected(HasShapes: south == SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS);
    }
}
