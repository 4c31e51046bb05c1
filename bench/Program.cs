using Zenu.Bench;
using Zenu.Desktop;

// dotnet run -c Release --project bench      (frames need a display; xvfb-run will do)
// dotnet run -c Release --project bench -- content      (opening a downloadable level, from nothing baked)
var withinBudget = true;
if (args is ["kill", .. var killArgs]) return KillLoop.Run(killArgs);
if (args is ["content"])
{
    foreach (var figure in ContentBenchmark.Run())
        Report(figure, figure.IsWithinBudget);
    return withinBudget ? 0 : 1;
}

foreach (var result in SaveBenchmark.Run())
    Report(result, result.IsWithinBudget);

using var window = Window.Open("Zenu bench", 1280, 720, tryOpenGL: !Settings.FromEnvironment().Has("ZENU_NO_GL"), out var error);
if (window is null)
{
    Console.Error.WriteLine($"Frames were not measured: {error}");
    return 1;
}

SDL.SDL3.SDL_GL_SetSwapInterval(0);
Console.WriteLine($"Frames at 1280x720, drawn {(window.UsesOpenGL ? "through OpenGL" : "on the CPU")}:");
foreach (var (name, idle, open) in Subjects.All)
{
    using var game = open();
    foreach (var figure in FrameBenchmark.Run(name, idle, window, game.World))
        Report(figure, figure.IsWithinBudget);
}
return withinBudget ? 0 : 1;

void Report(object line, bool good)
{
    Console.WriteLine(line);
    withinBudget &= good;
}
