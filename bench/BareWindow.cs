using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>The least a launch can cost: a process that opens the window and shows one cleared frame.</summary>
internal static class BareWindow
{
    public const string Command = "bare-window";

    public static int Run()
    {
        using var window = Window.Open("Zenu bench", 1280, 720, tryOpenGL: !Settings.FromEnvironment().Has("ZENU_NO_GL"), out var error);
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        window.BeginFrame();
        window.Target.Draw(canvas => canvas.Clear(SkiaSharp.SKColors.Black));
        window.EndFrame();
        Console.Error.WriteLine(GameLoop.FirstFrameShown);
        return 0;
    }
}
