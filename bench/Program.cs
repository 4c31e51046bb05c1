using Zenu.Bench;
using Zenu.Desktop;

// dotnet run -c Release --project bench      (everything but the content; needs a display: xvfb-run will do)
// dotnet run -c Release --project bench -- frames | still | pages | opening | saves | launch | memory | clone      (one part of it)
// dotnet run -c Release --project bench -- levels [number...]      (levels played whole: memory, idle frames in each place)
// dotnet run -c Release --project bench -- content      (opening a downloadable level, from nothing baked)
// dotnet run -c Release --project bench -- kill [count] [seed] [both|frames|writes]      (ends level 261 at random moments)
var withinBudget = true;
if (args is ["kill", .. var killArgs])
    return KillLoop.Run(killArgs);
if (args is [] or ["frames" or "opening" or SaveFrameBenchmark.Command or StillBenchmark.Command or PagesBenchmark.Command or MemoryBenchmark.Command
    or LevelsBenchmark.Command, ..])
{
    // What the game bakes before its menus and behind them, so that no frame here waits for a picture to be baked.
    Zenu.Baker.Bakery.Shared.BakeAll([.. BakingScreen.NeededAtOnce, .. BakingScreen.NeededSoon]);

    // The downloadable levels are baked when they are downloaded, before they open.
    if (args is [] or [LevelsBenchmark.Command, ..])
        Zenu.Baker.Bakery.Shared.BakeAll(["levels", "promotion"]);
}
switch (args)
{
    case ["content"]:
        ReportAll(ContentBenchmark.Run());
        break;
    case [BareWindow.Command]:
        return BareWindow.Run();
    case [MemoryBenchmark.Command]:
        return InWindow(window => ReportAll(MemoryBenchmark.Run(window)));
    case [MemoryBenchmark.Command, MemoryBenchmark.AsData]:
        return InWindow(window =>
        {
            foreach (var figure in MemoryBenchmark.Run(window))
                Console.WriteLine(MemoryBenchmark.ToData(figure));
        });
    case [LevelsBenchmark.Command, .. var words] when words.Contains(LevelsBenchmark.AsData):
        return InWindow(window =>
        {
            foreach (var figure in LevelsBenchmark.Run(window, LevelsBenchmark.Named(words)))
                Console.WriteLine(LevelsBenchmark.ToData(figure));
        });
    case [LevelsBenchmark.Command, .. var words]:
        ReportAll(LevelsBenchmark.InTheirOwnProcesses(LevelsBenchmark.Named(words)));
        break;
    case [CloneBenchmark.Command]:
        ReportAll(CloneBenchmark.Run());
        break;
    case ["launch"]:
        ReportAll(LaunchBenchmark.Run());
        break;
    case ["frames"]:
        return InWindow(Frames);
    case [PagesBenchmark.Command]:
        return InWindow(window => ReportAll(PagesBenchmark.Run(window)));
    case [StillBenchmark.Command]:
        return InWindow(window => ReportAll(StillBenchmark.Run(window, Subjects.Still)));
    case ["opening"]:
        return InWindow(window => ReportAll(OpeningBenchmark.Run(window)));
    case [SaveFrameBenchmark.Command]:
        return InWindow(window => ReportAll(SaveFrameBenchmark.Run(window)));
    case []:
        Console.WriteLine($"Load average {Load()}");
        foreach (var result in SaveBenchmark.Run())
            Report(result, result.IsWithinBudget);
        if (InWindow(Frames) != 0)
            withinBudget = false;
        ReportAll(LaunchBenchmark.Run());
        ReportAll(MemoryBenchmark.InItsOwnProcess());
        ReportAll(LevelsBenchmark.InTheirOwnProcesses(LevelsBenchmark.Numbers));
        ReportAll(CloneBenchmark.Run());
        Console.WriteLine($"Load average {Load()}");
        break;
    default:
        Console.Error.WriteLine("Usage: Zenu.Bench [frames | still | pages | opening | saves | launch | memory | levels [number...] | clone | content | kill ...]");
        return 2;
}
return withinBudget ? 0 : 1;

void Frames(Window window)
{
    Console.WriteLine($"Frames at 1280x720, drawn {(window.UsesOpenGL ? "through OpenGL" : "on the CPU")}; load average {Load()}:");
    foreach (var (name, idle, rated, open) in Subjects.All)
    {
        using var game = open();
        ReportAll(FrameBenchmark.Run(name, idle, rated, window, game.World));
    }
    ReportAll(OpeningBenchmark.Run(window));
    ReportAll(SaveFrameBenchmark.Run(window));
    ReportAll(StillBenchmark.Run(window, Subjects.Still));
    ReportAll(PagesBenchmark.Run(window));
}

int InWindow(Action<Window> measure)
{
    using var window = Window.Open("Zenu bench", 1280, 720, tryOpenGL: !Settings.FromEnvironment().Has("ZENU_NO_GL"), out var error);
    if (window is null)
    {
        Console.Error.WriteLine($"Nothing was measured in the window: {error}");
        return 1;
    }
    SDL.SDL3.SDL_GL_SetSwapInterval(0);
    measure(window);
    return withinBudget ? 0 : 1;
}

void ReportAll(IEnumerable<Figure> figures)
{
    foreach (var figure in figures)
        Report(figure, figure.IsWithinBudget);
}

void Report(object line, bool good)
{
    Console.WriteLine(line);
    withinBudget &= good;
}

static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";
