using System.Runtime.InteropServices;
using SDL;
using Zenu.Baker;
using Zenu.Desktop;
using Zenu.Server;

var menus = BakingScreen.Begin(Bakery.Shared);
// The save records' first write and the text table's first read took a tenth to a quarter of a second, most of it
// readying their serializers; that now overlaps the window's opening. A fault here shows again, and is reported, where
// the game first saves or reads them.
_ = Task.Run(Korvel_Brackle.DataManager.PrepareForStart);
var environment = Settings.FromEnvironment();
// Making the local server loads the web host's assemblies, which overlaps the window's opening too; it starts serving once
// the first scene is shown, and requests that come before wait in its queue.
var serverMade = environment.Has(Settings.ServerName)
    ? null
    : Task.Run(() => new LocalServer(environment, new SystemClock(), serveAtOnce: false));

using var window = Window.Open("Zenu", 1280, 720, tryOpenGL: !environment.Has("ZENU_NO_GL"), out var error);
using var server = serverMade?.GetAwaiter().GetResult();
var settings = server?.Settings ?? environment;
if (window is null)
{
    Console.Error.WriteLine($"Zenu could not open its window: {error}");
    menus.Stop();
    return 1;
}

var leastLogged = settings.Has("ZENU_VERBOSE") ? LogLevel.Info : LogLevel.Warning;
var world = new World
{
    LogSink = entry =>
    {
        if (entry.Level >= leastLogged)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    },
};
Log.Info(window.UsesOpenGL ? "Drawing through OpenGL." : "Drawing on the processor.");
var clipboard = new HostClipboard(() => SDL3.SDL_GetClipboardText() ?? "", text => SDL3.SDL_SetClipboardText(text));
world.Provide(PlatformServices.ForDesktop(settings, clipboard, launchLink: args.FirstOrDefault(), report: Log.Warning));
world.Assets.Mount(Bakery.Shared);

menus.Show();
var loop = new GameLoop(window, world, firstSceneShown: () => server?.Serve());

// A system shutdown or a terminal's interrupt closes the game as its window's close button does, so that it saves.
using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
loop.Run();
return 0;

void Close(PosixSignalContext signal)
{
    signal.Cancel = true;
    loop.RequestClose();
}
