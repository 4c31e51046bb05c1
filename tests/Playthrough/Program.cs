using Zenu.Playthrough;

// xvfb-run -a -s '-screen 0 1280x720x24' dotnet run -c Release --project tests/Playthrough -- [pictures folder] [width height]
var folder = Directory.CreateDirectory(args.ElementAtOrDefault(0) ?? Path.Combine(Path.GetTempPath(), "zenu-playthrough")).FullName;
var (width, height) = args.Length >= 3 ? (int.Parse(args[1]), int.Parse(args[2])) : (1280, 720);
using var surface = WindowSurface.Open("Zenu playthrough", width, height);
using var game = new GameDriver(new GameOptions { Surface = surface });
var shot = 0;
void Picture(string what) => surface.Picture(Path.Combine(folder, $"{shot++:000}-{what}.png"));

Picture("title");
game.Click("Title Page/Accept");
game.Click("Language Panel/Language 1");
Picture("language");
game.Click("Language Panel/Continue");
game.UntilScene("NewMainMenu");
game.Wait(2);
Picture("welcome");
game.Click("Welcome Bonus/Collect");
game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
game.Click("Difficulty Panel/Beginner");
game.Until(() => !game.Sees("Difficulty Panel"));
Picture("daily-gift");
game.Click("Daily Gift/Close");
game.Until(() => !game.Sees("Daily Gift"));
Picture("menu");
game.Click("Current Chapter/Levels");
game.Wait(1);
Picture("map");
game.Click("Level Selection/Level 1");
game.UntilScene("Zenu_261", 60);
game.Wait(10);
Picture("level-261");
Console.WriteLine($"Pointer moves that came late: {surface.LateMoves}");
