using System.Runtime.InteropServices;
using Zenu.Desktop;

var environment = Settings.FromEnvironment();
if (environment.Misconfigured() is { } problem)
{
    // Before anything touches the data folder: under a wrong key every save would look damaged and be moved aside.
    Console.Error.WriteLine($"Zenu cannot start: {problem}");
    return 2;
}
// The save records' first write and the text table's first read took a tenth to a quarter of a second, most of it
// readying their serializers; that now overlaps the window's opening. A fault here shows again, and is reported, where
// the game first saves or reads them.
_ = Task.Run(Korvel_Brackle.DataManager.PrepareForStart);
var start = GameStart.Begin(environment, launchLink: args.FirstOrDefault());

using var window = Window.Open("Zenu", 1280, 720, tryOpenGL: !environment.Has("ZENU_NO_GL"), out var error);
if (window is null)
{
    Console.Error.WriteLine($"Zenu could not open its window: {error}");
    start.Abandon();
    return 1;
}

var world = start.TakeOver(window);
using var server = start.Server;
Log.Info(window.UsesOpenGL ? "Drawing through OpenGL." : "Drawing on the processor.");
var loop = new GameLoop(window, world, firstSceneShown: start.FirstSceneShown);

// A system shutdown or a terminal's interrupt closes the game as its window's close button does, so that it saves.
using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
loop.Run();
// The last frame and the shutdown hand their saves to the writer: the game ends once they are on disk.
Korvel_Brackle.SaveQueue.WaitUntilWritten();
return 0;

void Close(PosixSignalContext signal)
{
    signal.Cancel = true;
    loop.RequestClose();
}
