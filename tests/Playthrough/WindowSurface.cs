using System.Diagnostics;
using Zenu.Desktop;

namespace Zenu.Playthrough;

/// <summary>
/// The driver's frames drawn in the real window, and its pointer sent through the display server as a mouse's: the game takes
/// it from the window's own events, in window pixels, through the picture's bars and scale.
/// </summary>
internal sealed class WindowSurface : PlaySurface, IDisposable
{
    /// <summary>How long a pointer move may take to reach the window before the frame goes on without it.</summary>
    private static readonly TimeSpan MoveArrival = TimeSpan.FromSeconds(2);

    private readonly Window _window;
    private readonly string _windowId;
    private GameLoop? _loop;
    private World? _world;
    private Vector2? _expected;

    private WindowSurface(Window window, string windowId) => (_window, _windowId) = (window, windowId);

    /// <summary>Pointer moves that reached the game a frame or more late.</summary>
    public int LateMoves { get; private set; }

    public static WindowSurface Open(string title, int width, int height)
    {
        var window = Window.Open(title, width, height, tryOpenGL: !Settings.FromEnvironment().Has("ZENU_NO_GL"), out var error)
            ?? throw new InvalidOperationException($"No window: {error}");
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        var id = Xdo("search", "--sync", "--name", $"^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        return new WindowSurface(window, id);
    }

    public Vector2 Size => _window.Size;

    public override void Frame(World world, float seconds)
    {
        if (_world != world)
            (_world, _loop) = (world, new GameLoop(_window, world));
        _loop!.Frame(seconds);
        if (_expected is not { } at)
            return;
        // The display server has the move once the command returns; the window reads it at its next frame, or soon after: frames
        // that let no time pass for the game run until it has.
        if (Vector2.Distance(Input.PointerPosition, at) > 1.5f)
        {
            LateMoves++;
            SpinWait.SpinUntil(() =>
            {
                _loop.Frame(0);
                return Vector2.Distance(Input.PointerPosition, at) <= 1.5f;
            }, MoveArrival);
        }
        _expected = null;
    }

    public override void Move(World world, Vector2 screenPoint)
    {
        var viewport = Viewport.Fit(_window.Size);
        var pixel = viewport.Offset + new Vector2(screenPoint.X, viewport.ScreenSize.Y - screenPoint.Y) * viewport.Scale;
        Xdo("mousemove", "--window", _windowId, $"{MathF.Round(pixel.X)}", $"{MathF.Round(pixel.Y)}");
        _expected = viewport.ToScreen(Vector2.Round(pixel));
    }

    public override void Press(World world) => Xdo("mousedown", "1");

    public override void Release(World world) => Xdo("mouseup", "1");

    public override void Wheel(World world, float notches)
    {
        for (var notch = 0; notch < MathF.Abs(notches); notch++)
            Xdo("click", notches > 0 ? "4" : "5");
    }

    /// <summary>A picture of the window as the display shows it.</summary>
    public void Picture(string path) => Run("import", "-window", _windowId, path);

    public void Dispose() => _window.Dispose();

    private static string Xdo(params string[] words) => Run("xdotool", words);

    private static string Run(string command, params string[] words)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in words)
            start.ArgumentList.Add(word);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', words)}: {process.StandardError.ReadToEnd()}");
        return output;
    }
}
