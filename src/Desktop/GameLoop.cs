using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zenu.Desktop;

/// <summary>Runs a world in a window until either asks to quit.</summary>
/// <param name="firstSceneShown">Called once, after the frame that showed the game's first scene.</param>
internal sealed unsafe class GameLoop(Window window, World world, Action? firstSceneShown = null)
{
    private const int MinimisedFrameMilliseconds = 200;

    /// <summary>Where the pointer is while it is outside the window, so that nothing stays under it.</summary>
    private static readonly Vector2 OffScreen = new(-1, -1);

    /// <summary>Logged once the window has shown its first frame, and once it has shown the game's first scene; the launch bench waits for them.</summary>
    public const string FirstFrameShown = "First frame shown.", FirstSceneShown = "First scene shown.";

    private volatile bool _closing;

    /// <summary>Ends the loop after the current frame, as closing the window does. Safe from any thread.</summary>
    public void RequestClose() => _closing = true;

    public void Run()
    {
        Frame(0);
        Log.Info(FirstFrameShown);
        var sceneShown = false;
        WatchForFirstScene();
        Play(() => !_closing && !world.QuitRequested, WatchForFirstScene);
        world.Shutdown();

        void WatchForFirstScene()
        {
            if (sceneShown || SceneLoader.Loaded.Count == 0)
                return;
            sceneShown = true;
            Log.Info(FirstSceneShown);
            firstSceneShown?.Invoke();
        }
    }

    /// <summary>Runs frames on the real clock at the game's pace while <paramref name="goOn"/> holds.</summary>
    /// <param name="afterFrame">Called after each frame.</param>
    public void Play(Func<bool> goOn, Action? afterFrame = null)
    {
        var previous = Stopwatch.GetTimestamp();

        // Finding a sound device can be slow, so the first frame does not wait for it.
        using var speaker = new Speaker();
        while (goOn())
        {
            var start = Stopwatch.GetTimestamp();
            var drawn = Frame((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds, always: false);
            previous = start;
            afterFrame?.Invoke();
            if (window.IsMinimised)
            {
                SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);
                continue;
            }

            speaker.Feed();
            WaitForNextFrame(start, drawn);
        }
    }

    /// <summary>Takes the window's events, steps the world and draws it.</summary>
    /// <param name="always">Draw even when the frame would show just what the window shows already.</param>
    /// <returns>Whether a frame was drawn.</returns>
    public bool Frame(float seconds, bool always = true)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        world.Step(seconds);
        window.ShowHand(Input.PointerInvitesClick);
        window.TakeText(world.Input.WantsText);
        if (window.IsMinimised || !window.BeginFrame() || !(always || window.Target.HasChanged(world)))
            return false;
        window.Target.Draw(world);
        window.EndFrame();
        return true;
    }

    /// <summary>
    /// The frame rate that the game asks for is a ceiling: after a frame that drew, the loop waits out the rest of the frame's
    /// time; after one that did not, it wakes early for the window's next event, and steps the world again at the latest when
    /// the frame's time is over, for what its timers and routines have due.
    /// </summary>
    private static void WaitForNextFrame(long start, bool drawn)
    {
        var spare = TimeSpan.FromSeconds(1.0 / Math.Max(App.TargetFrameRate, 1)) - Stopwatch.GetElapsedTime(start);
        if (spare <= TimeSpan.Zero)
            return;
        if (drawn || spare.TotalMilliseconds < 1)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            SDL_WaitEventTimeout(null, (int)spare.TotalMilliseconds);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerDown:
                world.Input.Move(OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                world.Input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetSuspended(window.IsMinimised);
                window.Target.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.Target.Invalidate();
                break;
        }
    }

    private void MovePointer(float x, float y) => world.Input.Move(Viewport.Fit(window.Size).ToScreen(new Vector2(x, y)));

    private static Key CaretKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        _ => Key.End,
    };

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            case SDL_Keycode.SDLK_BACKSPACE:
                world.Input.Press(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_DELETE or SDL_Keycode.SDLK_LEFT or SDL_Keycode.SDLK_RIGHT or SDL_Keycode.SDLK_HOME or SDL_Keycode.SDLK_END:
                world.Input.Press(CaretKey(key.key), (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_Keycode.SDLK_A when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                world.Input.Press(Key.SelectAll);
                break;
            case var _ when key.repeat:
                break;
            case SDL_Keycode.SDLK_F11:
            case SDL_Keycode.SDLK_RETURN when (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0:
                window.ToggleFullScreen();
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                world.Input.Press(Key.Enter);
                break;
            case SDL_Keycode.SDLK_ESCAPE:
                world.Input.Press(Key.Back);
                break;
            case SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                world.Input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }
}
