using Zenu.Playthrough;

// xvfb-run -a -s '-screen 0 1280x720x24' dotnet run -c Release --project tests/Playthrough -- [folder] [width height] [levels...]
// Plays the game in its real window through the display's mouse, as a new player: the first visit, the daily gift, the store,
// the wheel, the piggy bank and the settings, then each level from its map slot to its end by its walkthrough, downloading
// those that come from the server. Pictures of each page and of each place on the way go to the folder.
var folder = Directory.CreateDirectory(args.ElementAtOrDefault(0) ?? Path.Combine(Path.GetTempPath(), "zenu-playthrough")).FullName;
var (width, height) = args.Length >= 3 ? (int.Parse(args[1]), int.Parse(args[2])) : (1280, 720);
int[] numbers = args.Length > 3 ? [.. args[3..].Select(int.Parse)] : [.. LevelPlay.All.Select(play => play.Number)];
using var surface = WindowSurface.Open("Zenu playthrough", width, height);
using var game = new GameDriver(new GameOptions { Surface = surface });
var clock = System.Diagnostics.Stopwatch.StartNew();
var shot = 0;
void Picture(string what) => surface.Picture(Path.Combine(folder, $"{shot++:000}-{what}.png"));

game.FirstRun(look: Picture);
Settle("Welcome Bonus/Collect");
Picture("welcome-bonus");
game.Click("Welcome Bonus/Collect");
game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
game.Click("Difficulty Panel/Beginner");
game.Until(() => !game.Sees("Difficulty Panel"));
Settle("Daily Gift/Gold Track/Claim");
Picture("daily-gift");
game.Click("Daily Gift/Gold Track/Claim");
game.Until(() => !game.Sees("Daily Gift"), 10);
game.KeepProposedName(Picture);
Picture("menu");
Visit("Menu Buttons/Store", "Store Page/Close");
Visit("Menu Buttons/Free Spin", "Free Spin Wheel/Close", () =>
{
    game.Click("Free Spin Wheel/Spin");
    game.Wait(4);
});
Visit("Menu Buttons/Piggy Bank", "Piggy Bank/Close");
Visit("Menu Buttons/Settings", "Settings Page/Close");
Console.WriteLine($"{clock.Elapsed:mm\\:ss} through the menus");

var plays = LevelPlay.All.Where(play => numbers.Contains(play.Number)).ToList();
foreach (var (index, play) in plays.Index())
{
    var level = $"Zenu_{play.Number}";
    if (!SceneLoader.IsLoaded(level))
        OpenFromMap(play.Number);
    game.UntilScene(level, 180);
    var camera = new PlaceCamera(game, play, Picture);
    game.AfterFrame = camera.Frame;
    play.PlayToEnd(game);
    game.AfterFrame = null;
    foreach (var place in camera.Places.Except(camera.Pictured).Order())
        Console.WriteLine($"level {play.Number}: {place} never showed long enough to be pictured");
    Console.WriteLine($"{clock.Elapsed:mm\\:ss} level {play.Number} played to its end");

    // The results: the chest of a first completion, the stars, a review asked for now and then.
    game.UntilScene(UTF.UtilityData.congratulationPage, 60);
    game.Wait(2);
    Picture($"{play.Number}-results");
    if (play.Number > 261)
        Console.WriteLine($"level {play.Number} after its results: bundle folder {(Cached(play.Number) ? "still on disk" : "gone")}, "
            + $"text file {(File.Exists(Path.Combine(game.DataFolder, "Localization", UTF.UtilityData.LOCALIZATION_FILE_NAME + play.Number)) ? "kept" : "gone")}");
    if (game.Sees("Reward Chest/Chest 3"))
        game.Click("Reward Chest/Chest 3");
    game.Until(() => game.Sees("Results/Stars"), 15);
    game.Wait(4);
    if (game.Sees("Review/No"))
        game.Click("Review/No");
    Picture($"{play.Number}-stars");
    var next = plays.ElementAtOrDefault(index + 1);
    if (next?.Number == play.Number + 1)
    {
        // The next level downloads behind the loading page if it must.
        game.Click("Results/Next");
        game.UntilScene($"Zenu_{next.Number}", 180);
        continue;
    }
    game.Click("Results/Home");
    game.UntilScene("NewMainMenu", 60);
}

// Each level bundle that the server handed out whole, counted.
foreach (var bundle in game.Platform.Server.Requests.ServedUnder("/").Where(path => path.EndsWith("_scenes_all.bundle", StringComparison.Ordinal))
    .GroupBy(Path.GetFileName))
    Console.WriteLine($"{bundle.Key} was served {bundle.Count()} times");
Console.WriteLine($"Played in {clock.Elapsed:mm\\:ss}; pointer moves that came late: {surface.LateMoves}");
foreach (var entry in game.Log.Where(entry => entry.Level >= LogLevel.Warning))
    Console.WriteLine($"The game logged {entry.Level}: {entry.Message}");

bool Cached(int number) => Directory.Exists(Path.Combine(game.DataFolder, Korvel_Brackle.ContentSystem.CacheFolder, Korvel_Brackle.AddressableBundleName.BundleName[number]));

// Opens a page from its button, pictures it (after what is done there) and closes it again.
void Visit(string button, string close, Action? there = null)
{
    game.Click(button);
    Settle(close);
    there?.Invoke();
    Picture(close.Split('/')[0].Replace(' ', '-').ToLowerInvariant());
    game.Click(close);
    game.Until(() => !game.Sees(close), 10, $"{close} to go");
}

// Waits for the node and lets its page grow in.
void Settle(string node)
{
    game.Find(node, 10);
    game.Step(20);
}

// The level's slot on the chapter's map; a level that is not on the device yet asks to be downloaded.
void OpenFromMap(int number)
{
    var slot = $"Level Selection/Level {number - 260}";
    game.Click("Current Chapter/Levels");
    Settle(slot);
    // The later slots lie off the first screen of the map.
    game.ScrollTo(slot);
    game.Step(20);
    Picture($"{number}-map");
    game.Click(slot);
    if (game.TryUntil(() => game.Sees("Download Level/Yes") || SceneLoader.IsLoaded($"Zenu_{number}"), 10) && game.Sees("Download Level/Yes"))
        game.Click("Download Level/Yes");
}
