namespace Zenu.Engine;

public static class App
{
    private static readonly WorldLocal<int> FrameRate = new(() => 60);

    /// <summary>The most frames a second that the window should draw.</summary>
    public static int TargetFrameRate { get => FrameRate.Value; set => FrameRate.Value = value; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
